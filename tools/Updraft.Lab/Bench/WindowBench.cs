using System.Diagnostics;
using System.Text.Json;
using Microsoft.Xna.Framework.Graphics;

namespace Updraft.Lab;

/// <summary>
/// The heavy fight in a shown window: each frame is stepped, drawn and presented, and the same quads are drawn and presented
/// again by a bare sprite batch from the same pages, before or after. Runs in a process of its own, so that its peak memory
/// is the window's alone, and prints its figures as one line of JSON.
/// </summary>
internal static class WindowBench
{
    private const int WarmFrames = 120;
    private const int Frames = 600;

    public static int Child()
    {
        LabException.ThrowIfNoDisplay();
        var (frames, bares, steps, quads) = (new double[Frames], new double[Frames], new double[Frames], 0);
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
                    Bare? bare = null;
                    for (var frame = -WarmFrames; frame < Frames; frame++)
                    {
                        var start = Stopwatch.GetTimestamp();
                        fight.Refill();
                        game.Step();
                        var list = GameLoop.Draw();
                        var step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

                        // The two take turns at going first, so that neither always finds the other's leavings.
                        var bareFirst = frame % 2 != 0;
                        var costs = develop(device =>
                        {
                            renderer ??= new Renderer(device);
                            bare ??= new Bare(device);
                            double[] costs = [0, 0];
                            if (bareFirst)
                                costs[1] = bare.Draw(renderer, list, box);
                            var start = Stopwatch.GetTimestamp();
                            renderer.Draw(list, box);
                            device.Present();
                            costs[0] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                            bare.Learn(list, renderer.Atlas, box);
                            if (!bareFirst)
                                costs[1] = bare.Draw(renderer, list, box);
                            return costs;
                        });
                        if (frame >= 0)
                        {
                            (frames[frame], bares[frame], steps[frame]) = (step + costs[0], costs[1], step);
                            quads = list.Quads.Length;
                        }
                    }
                    develop(_ =>
                    {
                        renderer?.Dispose();
                        bare?.Dispose();
                        return [];
                    });
                });
            });
        }

        using var self = Process.GetCurrentProcess();
        Console.WriteLine(JsonSerializer.Serialize(new WindowFigures(
            frames.Average(), bares.Average(), steps.Average(), quads, self.PeakWorkingSet64 / (1024.0 * 1024.0))));
        return 0;
    }

    /// <summary>
    /// A sprite batch given the renderer's work done: the same clear, and each quad as a rectangle of the same pixels, from
    /// the same place on the same page, with the same states. It takes one colour a quad, which costs the same as four.
    /// </summary>
    private sealed class Bare(GraphicsDevice device) : IDisposable
    {
        private readonly SpriteBatch _batch = new(device);
        private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
        private readonly Dictionary<(Stamp, float), Patch> _patches = [];
        private Patch[] _seen = [];

        /// <summary>
        /// Notes the patch of each stamp and size in the renderer's frame, walking the quads as the renderer does and asking its
        /// atlas once a run, before the atlas's next frame. Until then it answers as it did, but for the rare stand-in that a
        /// raster made later in the frame replaced.
        /// </summary>
        public void Learn(DrawList list, Atlas atlas, in Letterbox box)
        {
            (Stamp? Stamp, float Density) last = default;
            foreach (ref readonly var quad in list.Quads)
            {
                if (quad.Stamp == last.Stamp && quad.Density == last.Density)
                    continue;
                last = (quad.Stamp, quad.Density);
                _patches[(quad.Stamp, quad.Density)] = atlas.Find(quad.Stamp, quad.Density * box.Scale);
            }
        }

        /// <summary>Draws the quads and presents them, in milliseconds; each takes the patch the renderer last gave it.</summary>
        public double Draw(Renderer renderer, DrawList list, in Letterbox box)
        {
            var quads = list.Quads;
            if (_patches.Count == 0)
                return 0;
            if (_seen.Length < quads.Length)
                _seen = new Patch[quads.Length * 2];
            var anyPatch = _patches.First().Value;
            for (var i = 0; i < quads.Length; i++)
                _seen[i] = _patches.GetValueOrDefault((quads[i].Stamp, quads[i].Density), anyPatch);

            var start = Stopwatch.GetTimestamp();
            var background = list.Background;
            device.Viewport = new Viewport(box.Window);
            device.ScissorRectangle = box.Window;
            var clear = new Microsoft.Xna.Framework.Vector4(background.R, background.G, background.B, 1);
            device.Clear(ClearOptions.Target, clear, 0, 0);
            _batch.Begin(
                SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, _clipped);
            for (var i = 0; i < quads.Length; i++)
                Add(renderer.Page(_seen[i].Page)!, quads[i], _seen[i], box);
            _batch.End();
            device.Present();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        public void Dispose()
        {
            _batch.Dispose();
            _clipped.Dispose();
        }

        // The quad's top edge runs from D to C and its left edge from D to A, which makes it a turned, stretched rectangle.
        private void Add(Texture2D page, in Quad quad, Patch patch, in Letterbox box)
        {
            var (a, c, d) = (box.ToWindow(quad.A.Position), box.ToWindow(quad.C.Position), box.ToWindow(quad.D.Position));
            var (min, max) = (Texel(quad.A), Texel(quad.A));
            foreach (var corner in (ReadOnlySpan<Corner>)[quad.B, quad.C, quad.D])
                (min, max) = (Vector2.Min(min, Texel(corner)), Vector2.Max(max, Texel(corner)));
            var size = Vector2.Max(Vector2.Round(max - min), Vector2.One);
            var source = new Microsoft.Xna.Framework.Rectangle((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);

            // A mirrored quad's left edge runs the other way: it is the same rectangle from A, turned upside down.
            var (across, down) = (c - d, a - d);
            var mirrored = across.X * down.Y - across.Y * down.X < 0;
            var origin = mirrored ? a : d;
            var scale = new Microsoft.Xna.Framework.Vector2(across.Length() / source.Width, down.Length() / source.Height);
            _batch.Draw(page, new Microsoft.Xna.Framework.Vector2(origin.X, origin.Y), source,
                new Microsoft.Xna.Framework.Color { PackedValue = quad.A.Color }, MathF.Atan2(across.Y, across.X),
                Microsoft.Xna.Framework.Vector2.Zero, scale, mirrored ? SpriteEffects.FlipVertically : SpriteEffects.None, 0);

            Vector2 Texel(in Corner corner) => (patch.Origin + corner.Source * patch.Span) * Atlas.PageSize;
        }
    }
}

/// <summary>
/// Milliseconds per frame in the window, of the bare batch, and of the step and draw list within the frame; the quads of the
/// last frame; the peak memory.
/// </summary>
internal sealed record WindowFigures(double FrameMs, double BareMs, double StepMs, int Quads, double PeakRssMb);
