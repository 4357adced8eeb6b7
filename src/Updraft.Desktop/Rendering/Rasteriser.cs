using SkiaSharp;

namespace Updraft.Desktop;

/// <summary>Turns stamps into pixels.</summary>
internal sealed class Rasteriser
{
    /// <summary>The rim around each raster. It repeats the edge, so that filtering finds no seam and no neighbour there.</summary>
    public const int Padding = 2;

    private uint[] _pixels = [];

    /// <summary>Stretches a stamp over all but the padding. The array is reused by the next call.</summary>
    public unsafe uint[] Paint(Stamp stamp, int width, int height)
    {
        if (_pixels.Length < width * height)
            _pixels = new uint[BitOperations.RoundUpToPowerOf2((uint)(width * height))];
        var pixels = _pixels.AsSpan(0, width * height);
        pixels.Clear();

        var inner = new SKImageInfo(width - 2 * Padding, height - 2 * Padding, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (uint* corner = &pixels[Padding * width + Padding])
        {
            using var surface = SKSurface.Create(inner, (nint)corner, width * sizeof(uint));
            surface.Canvas.Scale(inner.Width / stamp.Size.X, inner.Height / stamp.Size.Y);
            stamp.Paint(surface.Canvas);
        }
        Extrude(pixels, width, height);
        return _pixels;
    }

    private static void Extrude(Span<uint> pixels, int width, int height)
    {
        for (var y = Padding; y < height - Padding; y++)
        {
            var row = pixels.Slice(y * width, width);
            row[..Padding].Fill(row[Padding]);
            row[^Padding..].Fill(row[^(Padding + 1)]);
        }
        for (var y = 0; y < Padding; y++)
        {
            pixels.Slice(Padding * width, width).CopyTo(pixels[(y * width)..]);
            pixels.Slice((height - Padding - 1) * width, width).CopyTo(pixels[((height - y - 1) * width)..]);
        }
    }
}
