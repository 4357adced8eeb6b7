using Microsoft.Xna.Framework.Graphics;

namespace Updraft.Desktop;

/// <summary>Owns the atlas's textures, and gathers the quads that share one into a single draw call.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IAtlasPages, IDisposable
{
    private const int Capacity = 4096;

    private static readonly short[] Indices = TwoTriangles();

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[Capacity * 4];
    private readonly Texture2D?[] _textures = new Texture2D?[Atlas.MaxPages];
    private int _count;
    private int _page;

    public void Add(in Quad quad, in Patch patch, in Letterbox box)
    {
        if (patch.Page != _page || _count == Capacity)
            Flush();
        _page = patch.Page;

        var vertices = _vertices.AsSpan(_count++ * 4, 4);
        Set(ref vertices[0], quad.A, patch, box);
        Set(ref vertices[1], quad.B, patch, box);
        Set(ref vertices[2], quad.C, patch, box);
        Set(ref vertices[3], quad.D, patch, box);
    }

    public void Flush()
    {
        if (_count == 0)
            return;
        device.Textures[0] = _textures[_page];
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _count * 4, Indices, 0, _count * 2);
        _count = 0;
    }

    public void Write(int page, Rectangle area, uint[] pixels)
    {
        var texture = _textures[page];
        if (texture is null)
        {
            texture = _textures[page] = new Texture2D(device, Atlas.PageSize, Atlas.PageSize);

            // Making a texture binds it without the device's knowing, so a batch of the page that was bound before would
            // sample the new, empty one: the next flush must bind its page again.
            device.Textures[0] = null;
        }
        texture.SetData(0, area, pixels, 0, area.Width * area.Height);
    }

    public void Recycle(int page) => Flush();

    public Texture2D? Page(int page) => _textures[page];

    public void Dispose()
    {
        foreach (var texture in _textures)
            texture?.Dispose();
    }

    // A plain loop: the first frame waits for these, and a query took 7 ms to compile and run.
    private static short[] TwoTriangles()
    {
        ReadOnlySpan<short> corners = [0, 1, 2, 0, 2, 3];
        var indices = new short[Capacity * corners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)((i / corners.Length * 4) + corners[i % corners.Length]);
        return indices;
    }

    private static void Set(ref VertexPositionColorTexture vertex, in Corner corner, in Patch patch, in Letterbox box)
    {
        var position = box.ToWindow(corner.Position);
        vertex.Position = new Xna.Vector3(position.X, position.Y, 0);
        vertex.Color.PackedValue = corner.Color;
        vertex.TextureCoordinate = patch.Origin + corner.Source * patch.Span;
    }
}
