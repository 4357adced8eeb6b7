/*
 * Wraps text in colour and size tags and strips the colour ones; the Rgba overloads of AddColor
 * end in the string one, which inserts its argument as given.
 */
using System.Text.RegularExpressions;

namespace Updraft.Game.Framework;

public static partial class StringExtensions
{
    /// <summary>
    /// A colour may be any text up to the first "&gt;", so this undoes AddColor and leaves size
    /// tags in place.
    /// </summary>
    [GeneratedRegex("<color=[^>]+>|</color>")]
    private static partial Regex ColorTag { get; }

    public static string AddColor(this string text, Rgba col) => text.AddColor("#" + col.ToHex(withAlpha: true));

    public static string AddColor(this char symbol, Rgba col) => symbol.ToString().AddColor(col);

    public static string AddColor(this string text, string colorHex) => $"<color={colorHex}>{text}</color>";

    public static string RemoveColor(this string text) => ColorTag.Replace(text, "");

    public static string SetFontSize(this string text, float size) => FormattableString.Invariant($"<size={size}>{text}</size>");

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without "#" or "0x".</summary>
    public static Rgba HexToColor(this string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        return new Rgba(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 1);

        // Index 1 reads digits 2 and 3: in "FF8000" these are 80, so 128 / 255, about 0.5.
        float Channel(int index) => Convert.ToByte(digits.Substring(2 * index, 2), 16) / 255f;
    }
}
