using SkiaSharp;

namespace Updraft.Engine;

/// <summary>A vector picture that the renderer rasterises into its atlas at the size it needs: a drawing or a glyph.</summary>
public abstract class Stamp
{
    /// <summary>In the picture's own units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Paints from (0, 0) at the top left to <see cref="Size"/>.</summary>
    public abstract void Paint(SKCanvas canvas);
}
