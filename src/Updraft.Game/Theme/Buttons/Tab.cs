namespace Updraft.Game.Theme;

/// <summary>One tab of a <see cref="TabBar"/>: an icon with a caption, or a padlock.</summary>
public sealed class Tab : Toggle
{
    /// <summary>How far the chosen tab stands out of the bar.</summary>
    public const float Rise = 32;

    /// <summary>The bool of <see cref="Animator"/> that raises the chosen tab.</summary>
    public const string SelectedBool = "Selected";

    /// <summary>The bool of <see cref="IconAnimator"/> that shakes the icon.</summary>
    public const string ShakeBool = "Shake";

    private const float RiseTime = 0.18f;
    private const float IconHeight = 22;

    private readonly Picture _picture;

    public Tab(string name, Sprite icon, LocalText? caption, ToggleSet group, bool isOn = false)
        : base(name, isOn)
    {
        Group = group;
        Children =
        [
            Plate = new Slab(Palette.Action) { Place = Place.Fill(new Insets(4, 4, -Rise, -80)) },
            Icon = new Widget { Place = Place.Sized(96, 96), Children = [_picture = new Picture(icon)] },
            Lock = new Picture(Icons.Lock) { Place = Place.Center(0, 4, 88, 88), Color = Palette.Faint, Active = false },
            Caption = new Heading(28, caption) { Place = Place.Across(Anchor.Bottom, 14, 40, margin: 10) },
        ];
        Animator = Add(new Animator { Unscaled = true, Bools = { [SelectedBool] = (() => PoseTo(1), () => PoseTo(0)) } });
        IconAnimator = Icon.Add(new Animator
        {
            Unscaled = true,
            Triggers = { [Motions.BounceTrigger] = Bounce },
            Bools = { [ShakeBool] = (Shake, null) },
        });
        Pose(isOn ? 1 : 0);
        Animator.SetBool(SelectedBool, isOn);
    }

    public Picture Plate { get; }

    public Widget Icon { get; }

    public Picture Lock { get; }

    public Heading Caption { get; }

    /// <summary>Raises the tab while its bool "Selected" is set.</summary>
    public Animator Animator { get; }

    /// <summary>Has the trigger "Bounce" and the bool "Shake".</summary>
    public Animator IconAnimator { get; }

    private Tween PoseTo(float chosen) => Tween.To(() => Plate.Opacity, Pose, chosen, RiseTime).Eased(Ease.OutBack);

    private void Pose(float chosen)
    {
        Plate.Opacity = Maths.Clamp01(chosen);
        Plate.Scale = new Vector2(1, float.Lerp(0.8f, 1, chosen));
        Icon.Offset = new Vector2(0, IconHeight + Rise * 0.7f * chosen);
        Icon.Scale = new Vector2(1 + 0.2f * chosen);
        Caption.Color = Rgba.Lerp(Palette.Muted, Palette.Text, Plate.Opacity);
    }

    private Tween Bounce() => new Timeline()
        .Append(_picture.TweenScale(1.35f, 0.08f))
        .Append(_picture.TweenScale(1, 0.25f).Eased(Ease.OutBack));

    private Tween Shake() => new Timeline()
        .Interval(0.6f)
        .Append(_picture.TweenRotation(12, 0.06f).From(0))
        .Append(_picture.TweenRotation(-12, 0.1f).Looped(3, LoopMode.BackAndForth))
        .Append(_picture.TweenRotation(0, 0.06f))
        .Interval(0.8f)
        .Looped();
}
