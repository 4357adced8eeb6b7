using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Updraft.Lab;

/// <summary>One state of the game as a PNG file.</summary>
internal static class Photo
{
    private const int FastCompression = 2;

    /// <param name="develop">Runs a job on the device. Made of shared types only, it can cross into a copy.</param>
    public static void Take(
        string shot, string culture, int height, string file, Func<Func<GraphicsDevice, byte[]>, byte[]> develop)
    {
        using var scenario = new Scenario { Culture = culture };
        scenario.Launch(game =>
        {
            // The copy has a list of its own, with scripts that drive its own game.
            ShotList.All.Single(row => row.Name == shot).Script(game);
            Save(GameLoop.Draw(), height, file, develop);
        });
    }

    private static void Save(DrawList list, int height, string file, Func<Func<GraphicsDevice, byte[]>, byte[]> develop)
    {
        var width = (int)MathF.Round((float)height * Display.Width / Display.Height);
        var pixels = develop(device => Render(device, list, width, height));

        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var pixmap = image.PeekPixels();
        using var stream = File.Create(file);
        if (!pixmap.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, FastCompression)))
            throw new IOException($"{file} could not be written.");
    }

    private static byte[] Render(GraphicsDevice device, DrawList list, int width, int height)
    {
        using var target = new RenderTarget2D(device, width, height);
        using var renderer = new Renderer(device, isExact: true);
        device.SetRenderTarget(target);
        renderer.Draw(list, new Letterbox(width, height));
        device.SetRenderTarget(null);

        var pixels = new byte[width * height * sizeof(uint)];
        target.GetData(pixels);
        return pixels;
    }
}
