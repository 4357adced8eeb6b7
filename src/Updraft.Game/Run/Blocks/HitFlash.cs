namespace Updraft.Game.Run;

/// <summary>Lights a block up for a moment. It runs only while it shines, and makes no tween: blocks are hit all the time.</summary>
public sealed class HitFlash : Component
{
    private const float Seconds = 0.14f;
    private const float Brightness = 0.5f;

    private float _left;

    public HitFlash(SpriteView view) => (View, view.Visible, Enabled) = (view, false, false);

    public SpriteView View { get; }

    /// <summary>A row of blasts strikes a block many times in one step: the first hit lights it, and the others find it lit.</summary>
    public void Play()
    {
        if (_left != Seconds || !Enabled || !View.Visible)
            Shine(Seconds);
    }

    protected override void OnUpdate() => Shine(_left - Clock.Delta);

    private void Shine(float secondsLeft)
    {
        _left = secondsLeft;
        View.Color = Palette.Text.WithAlpha(Brightness * secondsLeft / Seconds);
        Enabled = View.Visible = secondsLeft > 0;
    }
}
