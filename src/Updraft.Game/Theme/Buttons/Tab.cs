namespace Updraft.Game.Theme;

/// <summary>One tab of a <see cref="TabBar"/>. The chosen one rises out of the bar; a locked one shows a padlock.</summary>
public sealed class Tab : Toggle
{
    private const float Rise = 36;
    private const float RiseTime = 0.18f;

    private readonly Slab _plate;
    private readonly Picture _lock;

    public Tab(string name, Sprite icon, LocalText? caption, ToggleSet group, bool isOn = false)
        : base(name, isOn)
    {
        Group = group;
        Children =
        [
            _plate = new Slab(Palette.Action) { Place = Place.Fill(new Insets(4, 4, -Rise, -80)) },
            Icon = new Picture(icon) { Place = Place.Center(0, 20, 104, 104) },
            _lock = new Picture(Icons.Lock) { Place = Place.Center(0, 4, 88, 88), Color = Palette.Faint },
            Caption = new Heading(28, caption) { Place = Place.Across(Anchor.Bottom, 16, 40, margin: 8) },
        ];
        Pose(isOn ? 1 : 0);
        ShowLock();

        Changed += Slide;
        StateChanged += ShowLock;
    }

    public Picture Icon { get; }
    public Heading Caption { get; }

    private void Slide(bool isOn)
    {
        this.KillTweens();
        Tween.To(() => _plate.Opacity, Pose, isOn ? 1 : 0, RiseTime).Eased(Ease.OutBack).Unscaled().For(this);
    }

    private void Pose(float chosen)
    {
        _plate.Opacity = Maths.Clamp01(chosen);
        _plate.Scale = new Vector2(1, float.Lerp(0.8f, 1, chosen));
        Icon.Offset = new Vector2(0, 20 + Rise * 0.7f * chosen);
        Icon.Scale = new Vector2(1 + 0.2f * chosen);
        Caption.Color = Rgba.Lerp(Palette.Muted, Palette.Text, _plate.Opacity);
    }

    private void ShowLock() => (Icon.Active, Caption.Active, _lock.Active) = (Interactable, Interactable, !Interactable);
}
