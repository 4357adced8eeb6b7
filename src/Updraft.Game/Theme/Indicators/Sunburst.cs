namespace Updraft.Game.Theme;

/// <summary>Slowly turning rays of light, behind something that was just won.</summary>
public sealed class Sunburst : Picture
{
    public Sunburst(Rgba color, float strength = 0.4f)
        : base(Shapes.Rays)
    {
        (Color, Glows) = (color.WithAlpha(strength), true);
        Components = [new Animator { Unscaled = true, Entry = () => this.TweenRotation(-360, 24).From(0).Looped() }];
        Children = [new Halo(color, strength) { AnchorMin = new Vector2(0.1f), AnchorMax = new Vector2(0.9f) }];
    }
}
