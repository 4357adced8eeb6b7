using System.Diagnostics;
using System.Text.Json;
using Microsoft.Xna.Framework.Graphics;

namespace Updraft.Lab;

/// <summary>
/// The heavy fight in a shown window: each frame is stepped, drawn and presented, and then the same quads are drawn and
/// presented again by a bare sprite batch from one texture. Runs in a process of its own, so that its peak memory is the
/// window's alone, and prints its figures as one line of JSON.
/// </summary>
internal static class WindowBench
{
    private const int WarmFrames = 120;
    private const int Frames = 600;

    public static int Child()
    {
        LabException.ThrowIfNoDisplay();
        var (frames, bares, quads) = (new double[Frames], new double[Frames], 0);
        using (var window = new BenchWindow())
        {
            Func<Func<GraphicsDevice, double[]>, double[]> develop = window.Develop;
            window.Serve(() =>
            {
                using var scenario = new Scenario();
                scenario.Launch(game =>
                {
                    var fight = HeavyFight.Start(game, scale: 1);
                    var box = new Letterbox(BenchWindow.Width, BenchWindow.Height);
                    Renderer? renderer = null;
                    (SpriteBatch Batch, Texture2D Texture)? bare = null;
                    for (var frame = -WarmFrames; frame < Frames; frame++)
                    {
                        var start = Stopwatch.GetTimestamp();
                        fight.Refill();
                        game.Step();
                        var list = GameLoop.Draw();
                        var step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                        var costs = develop(device =>
                        {
                            renderer ??= new Renderer(device);
                            bare ??= (new SpriteBatch(device), Plain(device));
                            var start = Stopwatch.GetTimestamp();
                            renderer.Draw(list, box);
                            device.Present();
                            var drawn = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                            start = Stopwatch.GetTimestamp();
                            DrawBare(bare.Value.Batch, bare.Value.Texture, list, box);
                            device.Present();
                            return [drawn, Stopwatch.GetElapsedTime(start).TotalMilliseconds];
                        });
                        if (frame >= 0)
                            (frames[frame], bares[frame], quads) = (step + costs[0], costs[1], list.Quads.Length);
                    }
                    develop(_ =>
                    {
                        renderer?.Dispose();
                        bare?.Batch.Dispose();
                        bare?.Texture.Dispose();
                        return [];
                    });
                });
            });
        }

        using var self = Process.GetCurrentProcess();
        Console.WriteLine(JsonSerializer.Serialize(new WindowFigures(
            frames.Average(), bares.Average(), quads, self.PeakWorkingSet64 / (1024.0 * 1024.0))));
        return 0;
    }

    /// <summary>Each quad as the rectangle around it, with the same number of pixels taken from the texture.</summary>
    private static void DrawBare(SpriteBatch batch, Texture2D texture, DrawList list, in Letterbox box)
    {
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        foreach (ref readonly var quad in list.Quads)
        {
            var (a, c) = (box.ToWindow(quad.A.Position), box.ToWindow(quad.C.Position));
            var (b, d) = (box.ToWindow(quad.B.Position), box.ToWindow(quad.D.Position));
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            var area = new Microsoft.Xna.Framework.Rectangle(
                (int)min.X, (int)min.Y, Math.Max(1, (int)(max.X - min.X)), Math.Max(1, (int)(max.Y - min.Y)));
            var source = area with { X = 0, Y = 0, Width = Math.Min(area.Width, texture.Width), Height = Math.Min(area.Height, texture.Height) };
            batch.Draw(texture, area, source, new Microsoft.Xna.Framework.Color { PackedValue = quad.A.Color });
        }
        batch.End();
    }

    private static Texture2D Plain(GraphicsDevice device)
    {
        var texture = new Texture2D(device, Atlas.PageSize, Atlas.PageSize);
        var pixels = new uint[Atlas.PageSize * Atlas.PageSize];
        Array.Fill(pixels, 0xFFFFFFFF);
        texture.SetData(pixels);
        return texture;
    }
}

/// <summary>Milliseconds per frame in the window, and of the bare batch; the quads of the last frame; the peak memory.</summary>
internal sealed record WindowFigures(double FrameMs, double BareMs, int Quads, double PeakRssMb);
