namespace Updraft.Game.Theme;

/// <summary>Rays of light that turn slowly behind a reward.</summary>
public sealed class Sunburst : Picture
{
    private const float TurnTime = 24;

    public Sunburst(Rgba color, float strength = 0.5f)
        : base(Shapes.Rays)
    {
        (Color, Glows) = (color.WithAlpha(strength), true);
        Components = [new Animator { Unscaled = true, Entry = () => this.TweenRotation(-360, TurnTime).From(0).Looped() }];
    }

    /// <summary>Changes the colour of the light, and keeps its strength.</summary>
    public void Tint(Rgba color) => Color = color.WithAlpha(Color.A);
}
