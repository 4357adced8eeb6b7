namespace Updraft.Engine;

/// <summary>A colour and how it meets what lies beneath: it covers it, or as glow it adds to it.</summary>
public readonly record struct Ink(Rgba Color, bool Glows = false)
{
    internal Ink Untinted => this with { Color = Rgba.White.WithAlpha(Color.A) };

    public static implicit operator Ink(Rgba color) => new(color);

    public Ink Times(Rgba tint) => this with { Color = Color * tint };

    internal uint Pack(float opacity)
    {
        var alpha = Maths.Clamp01(Color.A * opacity);
        return Rgba.ToByte(Color.R * alpha) | Rgba.ToByte(Color.G * alpha) << 8 | Rgba.ToByte(Color.B * alpha) << 16
            | (Glows ? 0 : Rgba.ToByte(alpha) << 24);
    }
}
