/*
 * Paints a stamp, centred and scaled to fit, into a square bitmap and gives it to SDL as the
 * window's icon.
 */
using SkiaSharp;

namespace Updraft.Desktop;

internal static class WindowIcon
{
    private const int Side = 128;

    public static void Set(nint window, Stamp art)
    {
        using var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(icon))
        {
            canvas.Clear();
            canvas.Translate(Side / 2, Side / 2);
            // The longer side fills the square: 64 by 32 art is scaled by 2, to 128 by 64.
            canvas.Scale(Side / Math.Max(art.Size.X, art.Size.Y));
            canvas.Translate(-art.Size.X / 2, -art.Size.Y / 2);
            art.Paint(canvas);
        }

        var surface = Sdl.CreateSurface(icon.GetPixels(), Side, Side, icon.Info.BitsPerPixel, icon.RowBytes, Sdl.RgbaBytes);
        Sdl.SetWindowIcon(window, surface);
        // SDL keeps its own copy of the icon, so the surface can go now, while the bitmap it
        // borrows from still lives.
        Sdl.FreeSurface(surface);
    }
}
