using SkiaSharp;

namespace Updraft.Engine;

/// <summary>A piece of art, art/<see cref="Name"/>.svg, and how it is drawn. Make variants with <c>with</c>.</summary>
public sealed record Sprite
{
    private Stamp? _stamp;

    public Sprite(string name) => Name = name;

    /// <summary>Plain white, for dimming and rules.</summary>
    public static Sprite Solid { get; } = new("") { _stamp = new SolidStamp(), IsSoft = true };

    /// <summary>White with feathered sides, for lines and trails: a plain one has jagged edges on a slant.</summary>
    public static Sprite Band { get; } = new("band") { _stamp = new BandStamp(), IsSoft = true };

    public string Name { get; }

    /// <summary>The rim, in art units, that keeps its shape when the rest stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>Multiplies the drawing, so that one grey drawing serves many colours.</summary>
    public Rgba Tint { get; init; } = Rgba.White;

    /// <summary>Drawn on top in its own colours, whatever the tint: a sheen, or the trim of a tinted hull.</summary>
    public Sprite? Overlay { get; init; }

    /// <summary>Has no sharp edge, so a small raster does at any size: glows and gradients.</summary>
    public bool IsSoft { get; init; }

    public Stamp Stamp => _stamp ??= Drawing.Named(Name);
    public Vector2 Size => Stamp.Size;

    public bool Equals(Sprite? other) =>
        other is not null
        && (Name, Border, Tint, Overlay, IsSoft) == (other.Name, other.Border, other.Tint, other.Overlay, other.IsSoft);

    public override int GetHashCode() => HashCode.Combine(Name, Tint);

    public override string ToString() => Name;

    /// <summary>The largest box of this sprite's proportions in the middle of another; with a border, all of it.</summary>
    internal Box FitInto(Box box)
    {
        if (Border != default || Stamp is SolidStamp)
            return box;
        var fit = box.Size / Size;
        return Box.Around(box.Center, Size * Math.Min(fit.X, fit.Y));
    }

    private sealed class SolidStamp : Stamp
    {
        public override Vector2 Size => new(4);

        public override void Paint(SKCanvas canvas) => canvas.DrawColor(SKColors.White);
    }

    private sealed class BandStamp : Stamp
    {
        public override Vector2 Size => new(16);

        public override void Paint(SKCanvas canvas)
        {
            SKColor[] colors = [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent];
            float[] stops = [0, 0.3f, 0.7f, 1];
            using var across = SKShader.CreateLinearGradient(default, new(Size.X, 0), colors, stops, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = across };
            canvas.DrawPaint(paint);
        }
    }
}
