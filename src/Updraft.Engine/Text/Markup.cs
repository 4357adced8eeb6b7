/*
 * Splits tagged text into two parallel lists, so that styles[i] belongs to characters[i]. Parse
 * walks the text and hands whatever stands between angle brackets to Apply, which changes the
 * running style or refuses the tag, and a refused tag stays as text.
 */
using System.Globalization;

namespace Updraft.Engine;

/// <summary>Reads the tags b, color=#RRGGBB and size=N (or N%). Anything else between angle brackets is plain text.</summary>
internal static class Markup
{
    /// <summary>
    /// The values to return to at closing tags; Parse empties both stacks, since an earlier text
    /// may have left tags open.
    /// </summary>
    private static readonly Stack<Rgba?> Colors = new();
    private static readonly Stack<float> Sizes = new();

    /// <summary>Lists the characters that are left, and the style of each.</summary>
    public static void Parse(ReadOnlySpan<char> text, float size, bool readsTags, List<char> characters, List<TextStyle> styles)
    {
        characters.Clear();
        styles.Clear();
        Colors.Clear();
        Sizes.Clear();
        var style = new TextStyle(size);
        for (var i = 0; i < text.Length; i++)
        {
            // The end counts from i: for "<b>" it is 2, the tag is one character long, and the
            // loop's own step passes the bracket.
            if (readsTags && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end
                && Apply(text.Slice(i + 1, end - 1), ref style))
            {
                i += end;
                continue;
            }
            characters.Add(text[i] switch { '\r' => '\u200B', '\t' => ' ', var character => character });
            styles.Add(style);
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, ref TextStyle style)
    {
        if (tag is "b" or "/b")
        {
            // Bold is not stacked, so one closing tag ends it however often it was opened.
            style = style with { IsBold = tag is "b" };
        }
        else if (tag.StartsWith("color=") && Rgba.TryParse(tag["color=".Length..], out var color))
        {
            Colors.Push(style.Color);
            style = style with { Color = color };
        }
        else if (tag.StartsWith("size=")
            && float.TryParse(tag["size=".Length..].TrimEnd('%'), CultureInfo.InvariantCulture, out var size))
        {
            Sizes.Push(style.Size);
            // A percentage applies to the current size, so 50% inside 150% of 20 gives 15.
            style = style with { Size = tag.EndsWith('%') ? style.Size * size / 100 : size };
        }
        else if (tag is "/color")
        {
            style = style with { Color = Colors.TryPop(out var outer) ? outer : null };
        }
        else if (tag is "/size")
        {
            style = style with { Size = Sizes.TryPop(out var outer) ? outer : style.Size };
        }
        else
        {
            return false;
        }
        return true;
    }
}
