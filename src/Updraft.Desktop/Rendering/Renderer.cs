using Microsoft.Xna.Framework.Graphics;

namespace Updraft.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into the device's current target.</summary>
public sealed class Renderer : IDisposable
{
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

    public void Draw(DrawList list, in Letterbox box)
    {
        Begin(list.Background, box);
        var clip = -1;
        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Clip != clip)
            {
                _batch.Flush();
                clip = quad.Clip;
                _device.ScissorRectangle = box.ToWindow(list.Clips[clip]);
            }
            _batch.Add(quad, _atlas.Find(quad.Stamp, quad.Density * box.Scale), box);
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

        Fill(box.Window, Rgba.Black);
        Fill(box.Area, background);
        _device.Viewport = new Viewport(box.Window);
        _effect.CurrentTechnique.Passes[0].Apply();
        _atlas.BeginFrame();
    }

    private void Fill(Rectangle area, Rgba color)
    {
        // With the scissor test on, clearing keeps to the viewport.
        _device.Viewport = new Viewport(area);
        _device.Clear(ClearOptions.Target, new Xna.Vector4(color.R, color.G, color.B, 1), 0, 0);
    }
}
