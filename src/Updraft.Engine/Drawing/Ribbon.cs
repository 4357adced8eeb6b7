namespace Updraft.Engine;

/// <summary>A band of a sprite along points: what lines and trails have in common.</summary>
public abstract class Ribbon : Visual
{
    public Sprite Sprite { get; set; } = Sprite.Band;
    public float Width { get; set; } = 0.1f;

    /// <summary>A factor on the width, from the first point (0) to the last (1).</summary>
    public Curve Taper { get; set; } = Curve.Constant(1);

    /// <summary>A factor on the colour, from the first point (0) to the last (1).</summary>
    public Gradient Fade { get; set; } = Gradient.White;

    private protected void DrawAlong(DrawList list, ReadOnlySpan<Vector2> points) =>
        list.AddRibbon(Sprite, points, Width, Taper, Fade, Ink);
}
