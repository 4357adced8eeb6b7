/*
 * Turns the request's text into glyphs and the glyphs into lines. Shape runs once per request, at
 * full size, and BreakLines runs again for each shrink that Update tries, over the same glyphs.
 * Both need the glyphs in reading order, so Update reorders them only after the last BreakLines.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Updraft.Engine;

internal sealed partial class TextLayout
{
    private static readonly Glyph Nothing = new(null);
    /// <summary>
    /// Scratch lists shared by all layouts and refilled by each Shape; what is needed later travels
    /// in the glyphs.
    /// </summary>
    private static readonly List<TextStyle> Styles = [];
    private static readonly List<byte> Levels = [];

    /// <summary>Cuts the text into runs of one face, style and direction, and shapes each.</summary>
    private void Shape()
    {
        Markup.Parse(_request.Text, _request.Size, _request.ReadsTags, _characters, Styles);
        ReadOnlySpan<char> text = CollectionsMarshal.AsSpan(_characters);
        // The new entries are not cleared, and those at line feeds are never set. The loop below
        // tests for a line feed before it reads a level.
        CollectionsMarshal.SetCount(Levels, text.Length);
        foreach (var paragraph in text.Split('\n'))
            ReadingOrder.Resolve(text[paragraph], CollectionsMarshal.AsSpan(Levels)[paragraph]);

        _glyphs.Clear();
        for (int start = 0, end; start < text.Length; start = end)
        {
            end = start + 1;
            if (text[start] == '\n')
            {
                // A line feed gets a blank glyph without width, so that BreakLines can find it and
                // it keeps its index.
                _glyphs.Add(new ShapedGlyph(Nothing, start, 0, default, Styles[start], 0));
                continue;
            }

            var face = FaceAt(text, start);
            while (end < text.Length && text[end] != '\n' && Styles[end] == Styles[start] && Levels[end] == Levels[start]
                && (JoinsRun(text[end]) || FaceAt(text, end) == face))
            {
                end++;
            }
            face.Shape(text, start, end - start, Styles[start], Levels[start], _glyphs);
        }
    }

    /// <summary>
    /// These stay in the run whatever face has them: a low surrogate is half a character, and a
    /// zero-width mark would otherwise cut a word in two and spoil its joins.
    /// </summary>
    private static bool JoinsRun(char character) => character is >= '\u200B' and <= '\u200D' || char.IsLowSurrogate(character);

    private FontFace FaceAt(ReadOnlySpan<char> text, int index)
    {
        Rune.DecodeFromUtf16(text[index..], out var rune, out _);
        return (Styles[index].IsBold ? _request.Font.Bold ?? _request.Font : _request.Font).FaceFor(rune.Value);
    }

    /// <summary>Fills lines word by word, and answers whether a word was too long for a line of its own.</summary>
    private bool BreakLines()
    {
        // Advances are unshrunk, so the room grows instead: 100 at a shrink of 0.5 holds 200, plus
        // the tolerance.
        var room = _request.Wraps ? _request.Room.X / Shrink * Tolerance : float.PositiveInfinity;
        var (start, wordStart, letterStart, width, brokeAWord) = (0, 0, 0, 0f, false);
        _lines.Clear();
        Size = Vector2.Zero;

        for (var i = 0; i < _glyphs.Count; i++)
        {
            // A letter and its vowel signs are several glyphs that stay together.
            if (i == start || IndexOf(i) != IndexOf(i - 1))
                letterStart = i;
            width += _glyphs[i].Advance;
            var isLineFeed = CharacterOf(i) == '\n';
            // A blank may hang over the edge. Asking for a letter start beyond the line's start
            // leaves at least one letter on each line, without which the loop would not advance.
            if (isLineFeed || width > room && !IsBreak(i) && letterStart > start)
            {
                brokeAWord |= !isLineFeed && wordStart == start;
                // Overflow in "cde" of "ab cde" goes back to glyph 3, where the word starts, and
                // measures it again on the new line. Without an earlier break, the cut comes
                // before the current letter.
                var next = isLineFeed ? i + 1 : wordStart > start ? wordStart : letterStart;
                AddLine(start, next);
                (start, wordStart, width, i) = (next, next, 0, next - 1);
            }
            else if (IsBreak(i) || CharacterOf(i) == '-' && i > wordStart)
            {
                wordStart = i + 1;
            }
        }
        // Runs even with no glyphs left, so an empty text still has one line.
        AddLine(start, _glyphs.Count);
        return brokeAWord;
    }

    private void AddLine(int start, int next)
    {
        // Trailing blanks stay out of the width, which would otherwise shift aligned text, but
        // remain within next for the caret.
        var end = next;
        while (end > start && IsBreak(end - 1))
            end--;

        // A line with nothing but blanks takes its height from the request's size.
        var (width, fontSize) = (0f, end > start ? 0 : _request.Size);
        for (var i = start; i < end; i++)
            (width, fontSize) = (width + _glyphs[i].Advance, Math.Max(fontSize, _glyphs[i].Style.Size));

        // Top and width are stored unshrunk, while Size is shrunk.
        _lines.Add(new Line(start, end, next, IndexOf(start), Size.Y / Shrink, width, fontSize));
        Size = new Vector2(Math.Max(Size.X, width * Shrink), Size.Y + fontSize * LineHeight * Shrink);
    }

    private char CharacterOf(int glyph) => _characters[_glyphs[glyph].Index];

    // Thai has no spaces between words; its texts mark them with the zero-width one.
    private bool IsBreak(int glyph) => CharacterOf(glyph) is ' ' or '\n' or '\u200B';
}
