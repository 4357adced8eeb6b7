/*
 * Opens one font file twice, in HarfBuzz to choose and place glyphs and in Skia to draw their
 * outlines. Shape turns a run into glyphs with advances and offsets at the style's size, and takes
 * each outline from a cache keyed by glyph id.
 */
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Updraft.Engine;

/// <summary>One font file: it shapes runs of text, and makes a stamp of each glyph. It holds native objects.</summary>
internal sealed class FontFace : IDisposable
{
    /// <summary>
    /// Shared by all faces, so only one run can be shaped at a time, and its result must be read
    /// before the next.
    /// </summary>
    private static readonly Shaping.Buffer Buffer = new();

    private readonly Dictionary<uint, Glyph> _glyphs = [];
    private readonly Shaping.Font _shaper;
    private readonly SKTypeface _typeface;
    private readonly SKFont _outlines;
    private readonly float _unitsPerEm;

    public FontFace(string name)
    {
        var file = Assets.Locate($"fonts/{name}.ttf");
        _typeface = SKTypeface.FromFile(file) ?? throw Assets.Damaged(file);
        _outlines = new SKFont(_typeface, Glyph.Em) { Hinting = SKFontHinting.None };

        using var blob = Shaping.Blob.FromFile(file);
        using var face = new Shaping.Face(blob, 0);
        // The native font holds its own reference to the face, and the face to the blob, so both
        // wrappers can close here.
        _shaper = new Shaping.Font(face);
        _unitsPerEm = face.UnitsPerEm;
    }

    public bool Has(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    public void Dispose()
    {
        _shaper.Dispose();
        _outlines.Dispose();
        _typeface.Dispose();
    }

    /// <summary>Appends the glyphs of a run in reading order. The text around it decides how its ends join.</summary>
    public void Shape(ReadOnlySpan<char> text, int start, int length, TextStyle style, byte level, List<ShapedGlyph> shaped)
    {
        var isRightToLeft = level % 2 == 1;
        Buffer.ClearContents();
        // Passing the whole text with a range makes each Cluster an index into that text, not into
        // the run.
        Buffer.AddUtf16(text, start, length);
        Buffer.Direction = isRightToLeft ? Shaping.Direction.RightToLeft : Shaping.Direction.LeftToRight;
        Buffer.GuessSegmentProperties();
        _shaper.Shape(Buffer);

        var infos = Buffer.GetGlyphInfoSpan();
        var places = Buffer.GetGlyphPositionSpan();
        // With 2048 units per em and size 32, an advance of 1024 becomes 16.
        var scale = style.Size / _unitsPerEm;
        for (var n = 0; n < infos.Length; n++)
        {
            // HarfBuzz returns right-to-left runs in visual order, so three glyphs are read as 2,
            // 1, 0.
            var i = isRightToLeft ? infos.Length - 1 - n : n;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) * scale;
            var glyph = GlyphOf(infos[i].Codepoint);
            shaped.Add(new ShapedGlyph(glyph, (int)infos[i].Cluster, places[i].XAdvance * scale, offset, style, level));
        }
    }

    private Glyph GlyphOf(uint id) =>
        _glyphs.TryGetValue(id, out var glyph) ? glyph : _glyphs[id] = new Glyph(_outlines.GetGlyphPath((ushort)id));
}
