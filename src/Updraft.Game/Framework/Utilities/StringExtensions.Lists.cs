namespace Updraft.Game.Framework;

public static partial class StringExtensions
{
    private const StringSplitOptions NoEmpty = StringSplitOptions.RemoveEmptyEntries;

    /// <exception cref="FormatException">A part is empty, or no number.</exception>
    public static float[] ParseStringToFloatArray(this string input, char separator) =>
        [.. input.Split(separator).Select(ConvertPart)];

    /// <exception cref="FormatException">A part is no number. Empty parts are dropped.</exception>
    public static List<float> ParseStringToFloatList(this string input, char separator) =>
        [.. input.Split(separator, NoEmpty).Select(ConvertPart)];

    /// <summary>The lines that are not blank, trimmed.</summary>
    public static List<string> ParseLines(this string? value) =>
        [.. value?.Split('\n', NoEmpty | StringSplitOptions.TrimEntries) ?? []];

    /// <summary>Also breaks lines where a backslash and an n are spelled out.</summary>
    public static List<string> ParseLinesSmart(this string? value) => ParseLines(value?.Replace(@"\n", "\n").Replace(@"\r", ""));

    /// <summary>Reads "key: number" lines and skips all others. Keys ignore case; a later one replaces an earlier.</summary>
    public static Dictionary<string, float> ParseFloatPairs(this string? value)
    {
        var pairs = new Dictionary<string, float>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in value.ParseLines())
        {
            if (line.Split(':', NoEmpty) is [var key, var text] && text.TryParseInvariant(out var number))
                pairs[key.Trim()] = number;
        }
        return pairs;
    }

    /// <summary>Reads "key: text" lines like <see cref="ParseFloatPairs"/>. The text may hold colons.</summary>
    public static Dictionary<string, string> ParseStringPairs(this string? value)
    {
        var pairs = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in value.ParseLines())
        {
            if (line.Split(':', 2) is [not "" and var key, not "" and var text])
                pairs[key.Trim()] = text.Trim();
        }
        return pairs;
    }

    /// <summary>The parts that are not empty, trimmed.</summary>
    public static List<string> SplitToList(this string? source, params char[] separators) =>
        string.IsNullOrWhiteSpace(source) ? [] : [.. source.Split(separators, NoEmpty).Select(part => part.Trim())];

    /// <summary>Skips the parts that are no numbers.</summary>
    public static List<float> SplitToFloatList(this string? source, params char[] separators)
    {
        var numbers = new List<float>();
        foreach (var part in source.SplitToList(separators))
        {
            if (part.TryParseInvariant(out var number))
                numbers.Add(number);
        }
        return numbers;
    }

    private static float ConvertPart(string part) =>
        part.TryParseInvariant(out var number) ? number : throw new FormatException($"Failed to convert '{part}' to float.");
}
