using Microsoft.Xna.Framework.Graphics;

namespace Updraft.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into the device's current target.</summary>
public sealed class Renderer : IDisposable
{
    private const uint BarColor = 0xFF000000;

    private readonly GraphicsDevice _device;
    private readonly SpriteEffect _effect;
    private readonly QuadBatch _batch;
    private readonly Atlas _atlas;

    // Mirrored sprites and ribbons that turn back come in either winding.
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <param name="isExact">See <see cref="Atlas.IsExact"/>.</param>
    public Renderer(GraphicsDevice device, bool isExact = false)
    {
        _device = device;
        _effect = new SpriteEffect(device);
        _batch = new QuadBatch(device);
        _atlas = new Atlas(_batch) { IsExact = isExact };
    }

    /// <summary>Where the frame's quads were drawn from; the window bench asks it again, before the next frame.</summary>
    internal Atlas Atlas => _atlas;

    internal Texture2D? Page(int page) => _batch.Page(page);

    public void Draw(DrawList list, in Letterbox box)
    {
        Begin(list.Background, box);
        if (box.Area != box.Window)
            DrawBars(box);

        var clip = -1;

        // Runs of quads share a stamp and a size, such as a crowd of blocks or a line of glyphs: those ask the atlas once.
        (Stamp? Stamp, float Density, Patch Patch) last = default;
        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Clip != clip)
            {
                _batch.Flush();
                clip = quad.Clip;
                _device.ScissorRectangle = box.ToWindow(list.Clips[clip]);
            }
            if (quad.Stamp != last.Stamp || quad.Density != last.Density)
                last = (quad.Stamp, quad.Density, _atlas.Find(quad.Stamp, quad.Density * box.Scale));
            _batch.Add(quad, last.Patch, box);
        }
        _batch.Flush();
    }

    public void Dispose()
    {
        _batch.Dispose();
        _effect.Dispose();
        _clipped.Dispose();
    }

    private void Begin(Rgba background, in Letterbox box)
    {
        _device.RasterizerState = _clipped;
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = SamplerState.LinearClamp;

        _device.Viewport = new Viewport(box.Window);
        _device.Clear(ClearOptions.Target, new Xna.Vector4(background.R, background.G, background.B, 1), 0, 0);
        _effect.CurrentTechnique.Passes[0].Apply();
        _atlas.BeginFrame();
    }

    // Clearing cannot be kept to a part of the window, so the bars are painted over it.
    private void DrawBars(in Letterbox box)
    {
        var window = new Box(box.ToLogical(-1, box.Window.Height), box.ToLogical(box.Window.Width, -1));
        _device.ScissorRectangle = box.Window;
        AddBar(window with { Max = window.Max.WithX(0) }, box);
        AddBar(window with { Max = window.Max.WithY(0) }, box);
        AddBar(window with { Min = window.Min.WithX(Display.Width) }, box);
        AddBar(window with { Min = window.Min.WithY(Display.Height) }, box);
        _batch.Flush();
    }

    private void AddBar(Box bar, in Letterbox box)
    {
        var quad = new Quad(Sprite.Solid.Stamp, 0, 0, At(0, 0), At(1, 0), At(1, 1), At(0, 1));
        _batch.Add(quad, _atlas.Find(quad.Stamp, quad.Density), box);

        Corner At(float x, float y) => new(bar.At(new Vector2(x, y)), Anchor.Center, BarColor);
    }
}
