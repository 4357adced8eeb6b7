using SkiaSharp;

namespace Updraft.Engine;

/// <summary>The white outline of one glyph.</summary>
internal sealed class Glyph : Stamp
{
    /// <summary>The font size that outlines are measured at.</summary>
    public const float Em = 64;

    // Room for the soft edge, which would otherwise be cut at small sizes.
    private const float Margin = 4;

    private static readonly SKPaint White = new() { Color = SKColors.White, IsAntialias = true };

    private readonly SKPath? _outline;

    public Glyph(SKPath? outline)
    {
        if (outline is not { IsEmpty: false, Bounds: var bounds })
            return;
        _outline = outline;
        Bounds = new Box(bounds.Left, -bounds.Bottom, bounds.Right, -bounds.Top).Inset(-Margin);
    }

    /// <summary>Around the pen position on the baseline, with y up.</summary>
    public Box Bounds { get; }

    public bool IsBlank => _outline is null;
    public override Vector2 Size => Bounds.Size;

    public override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(-Bounds.Min.X, Bounds.Max.Y);
        canvas.DrawPath(_outline, White);
        canvas.Restore();
    }
}
