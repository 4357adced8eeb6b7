using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <param name="Room">What the text has to fit; infinite along an axis that is free.</param>
/// <param name="MinSize">How far the text may shrink to fit.</param>
internal readonly record struct TextRequest(
    string Text, Font Font, float Size, float MinSize, Vector2 Room, bool Wraps, bool ReadsTags);

/// <summary>A text shaped, broken into lines and shrunk to its room. It works again only when the request changes.</summary>
internal sealed partial class TextLayout
{
    // With the baseline here, capitals stand in the middle of their line.
    private const float LineHeight = 1.2f;
    private const float Ascent = 0.95f;
    private const float ShrinkStep = 0.96f;
    private const float MinShrink = 0.01f;
    private const float Tolerance = 1.001f;

    private readonly List<char> _characters;
    private readonly List<ShapedGlyph> _glyphs;
    private readonly List<Line> _lines;
    private TextRequest _request;

    public TextLayout()
        : this(0, 0)
    {
    }

    /// <summary>For a layout made once: it holds as much as the text needs from the start.</summary>
    private TextLayout(int characters, int lines) => (_characters, _glyphs, _lines) = (new(characters), new(characters), new(lines));

    public TextRequest Request => _request;

    /// <summary>A layout of one line, or a few, that will not change.</summary>
    public static TextLayout Fixed(in TextRequest request) => new TextLayout(request.Text.Length, 1).Update(request);

    public Vector2 Size { get; private set; }

    /// <summary>The factor that the text has been shrunk by.</summary>
    public float Shrink { get; private set; } = 1;

    public bool Overflows => Size.X > _request.Room.X * Tolerance || Size.Y > _request.Room.Y * Tolerance;
    public int LineCount => _lines.Count;

    public TextLayout Update(in TextRequest request)
    {
        if (request == _request)
            return this;
        _request = request;
        Shape();

        var smallest = request.MinSize < request.Size ? Math.Max(request.MinSize / request.Size, MinShrink) : 1;
        for (Shrink = 1; ; Shrink = Math.Max(Shrink * ShrinkStep, smallest))
        {
            var brokeAWord = BreakLines();
            if (Shrink <= smallest || !Overflows && !brokeAWord)
                break;
        }

        foreach (var line in _lines)
            ReadingOrder.Reorder(GlyphsOf(line));
        return this;
    }

    /// <param name="shadow">Drawn a little below the text, unless it is clear.</param>
    public void Draw(DrawList list, Box box, Vector2 align, Ink ink, Rgba shadow)
    {
        if (shadow.A > 0)
            Draw(list, box, align, shadow.WithAlpha(shadow.A * ink.Color.A), isShadow: true);
        Draw(list, box, align, ink, isShadow: false);
    }

    /// <summary>The upright line before a character, for a left-to-right text.</summary>
    public Box CaretAt(int index, Box box, Vector2 align)
    {
        var row = _lines.Count - 1;
        while (row > 0 && _lines[row].FirstIndex > index)
            row--;
        var line = _lines[row];
        var top = TopLeftOf(line, box, align);
        foreach (var glyph in CollectionsMarshal.AsSpan(_glyphs)[line.Start..line.Next])
            top.X += glyph.Index < index ? glyph.Advance * Shrink : 0;
        return new Box(top - new Vector2(0, line.FontSize * LineHeight * Shrink), top);
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point, Box box, Vector2 align)
    {
        var line = _lines[Math.Max(_lines.FindLastIndex(line => TopLeftOf(line, box, align).Y >= point.Y), 0)];
        var x = TopLeftOf(line, box, align).X;

        // Behind the last glyph of any line but the last, the caret would stand on the next one.
        var end = line == _lines[^1] ? line.Next : line.Next - 1;
        foreach (var glyph in CollectionsMarshal.AsSpan(_glyphs)[line.Start..end])
        {
            if (point.X < x + glyph.Advance * Shrink / 2)
                return glyph.Index;
            x += glyph.Advance * Shrink;
        }
        return IndexOf(end);
    }

    private void Draw(DrawList list, Box box, Vector2 align, Ink ink, bool isShadow)
    {
        const float ShadowDrop = 0.06f;
        var magnification = list.Magnification;
        foreach (var line in _lines)
        {
            var drop = line.FontSize * (Ascent + (isShadow ? ShadowDrop : 0)) * Shrink;
            var pen = TopLeftOf(line, box, align) - new Vector2(0, drop);
            foreach (ref readonly var shaped in GlyphsOf(line))
            {
                if (!shaped.Glyph.IsBlank)
                {
                    var scale = shaped.Style.Size * Shrink / Glyph.Em;
                    var origin = pen + shaped.Offset * Shrink;
                    var place = new Box(origin + shaped.Glyph.Bounds.Min * scale, origin + shaped.Glyph.Bounds.Max * scale);
                    var color = !isShadow && shaped.Style.Color is { } own ? own.WithAlpha(own.A * ink.Color.A) : ink.Color;
                    list.Add(shaped.Glyph, scale * magnification, place, Box.Unit, ink with { Color = color });
                }
                pen.X += shaped.Advance * Shrink;
            }
        }
    }

    private Vector2 TopLeftOf(Line line, Box box, Vector2 align) => new(
        box.Min.X + (box.Width - line.Width * Shrink) * align.X,
        box.Max.Y - (box.Height - Size.Y) * (1 - align.Y) - line.Top * Shrink);

    private Span<ShapedGlyph> GlyphsOf(Line line) => CollectionsMarshal.AsSpan(_glyphs)[line.Start..line.End];

    private int IndexOf(int glyph) => glyph < _glyphs.Count ? _glyphs[glyph].Index : _characters.Count;

    /// <summary>
    /// Glyphs from <paramref name="Start"/> to <paramref name="End"/>, then blanks up to <paramref name="Next"/>.
    /// </summary>
    private readonly record struct Line(int Start, int End, int Next, int FirstIndex, float Top, float Width, float FontSize);
}
