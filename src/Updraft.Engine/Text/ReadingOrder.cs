namespace Updraft.Engine;

/// <summary>
/// Which way each character runs: enough of the Unicode rules for Arabic and Hebrew sentences with numbers and Latin names in
/// them. Explicit embedding marks are not read.
/// </summary>
internal static class ReadingOrder
{
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Gives each character of a paragraph its level; odd levels run right to left.</summary>
    public static void Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        if (!text.ContainsAnyInRange('\u0590', '\uFEFC'))
        {
            levels.Clear();
            return;
        }

        var kinds = Classify(text);
        var paragraph = Array.Find(kinds, kind => kind is Kind.Left or Kind.Right) == Kind.Right ? Kind.Right : Kind.Left;

        // A number belongs to the word before it; amid right-to-left text it still runs left to right.
        var strong = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                strong = kinds[i];
            else if (kinds[i] == Kind.Number && strong == Kind.Left)
                kinds[i] = Kind.Left;
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            if (kind == Kind.Neutral)
                kind = Side(kinds, i, -1, paragraph) is var before && before == Side(kinds, i, 1, paragraph) ? before : paragraph;
            levels[i] = (byte)(kind == Kind.Right ? 1 : kind == Kind.Left && paragraph == Kind.Left ? 0 : 2);
        }
    }

    /// <summary>Turns one line from reading order into the order from left to right.</summary>
    public static void Reorder(Span<ShapedGlyph> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static Kind[] Classify(ReadOnlySpan<char> text)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            var followsDigit = i > 0 && char.IsDigit(text[i - 1]);
            kinds[i] = text[i] switch
            {
                var character when char.IsDigit(character) => Kind.Number,
                '%' when followsDigit => Kind.Number,
                '.' or ',' or ':' or '/' when followsDigit && i + 1 < text.Length && char.IsDigit(text[i + 1]) => Kind.Number,
                >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC' => Kind.Right,
                var character when char.IsLetter(character) => Kind.Left,
                _ => Kind.Neutral,
            };
        }
        return kinds;
    }

    private static Kind Side(Kind[] kinds, int index, int step, Kind paragraph)
    {
        for (; index >= 0 && index < kinds.Length; index += step)
        {
            if (kinds[index] != Kind.Neutral)
                return kinds[index] == Kind.Left ? Kind.Left : Kind.Right;
        }
        return paragraph;
    }
}
