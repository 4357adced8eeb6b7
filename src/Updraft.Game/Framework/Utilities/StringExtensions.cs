using System.Globalization;

namespace Updraft.Game.Framework;

/// <summary>Hashing, and the reading of single values from authored text.</summary>
public static partial class StringExtensions
{
    private const uint FnvOffsetBasis = 2166136261;
    private const uint FnvPrime = 16777619;

    /// <summary>The same in every run and on every machine. It takes whole 16-bit code units, not bytes.</summary>
    public static int ComputeFNV1aHash(this string str)
    {
        var hash = FnvOffsetBasis;
        foreach (var unit in str)
            hash = unchecked((hash ^ unit) * FnvPrime);
        return unchecked((int)hash);
    }

    /// <summary>Reads rows of comma-separated integers, from the top. An unreadable cell is 0; uneven rows fail.</summary>
    public static bool TryParcePattern(this string? pattern, out int[,] matrix)
    {
        matrix = new int[0, 0];
        if (string.IsNullOrEmpty(pattern))
            return false;

        var rows = Array.ConvertAll(pattern.Trim().Split('\n'), row => row.Trim().Split(','));
        var columns = rows[0].Length;
        matrix = new int[rows.Length, columns];
        for (var row = rows.Length - 1; row >= 0; row--)
        {
            if (rows[row].Length != columns)
                return false;
            for (var column = 0; column < columns; column++)
                matrix[row, column] = int.TryParse(rows[row][column], out var cell) ? cell : 0;
        }
        return true;
    }

    /// <summary>Reads a name or a number.</summary>
    public static bool TryParseEnum<TEnum>(this string? source, out TEnum value, bool ignoreCase)
        where TEnum : struct, Enum => Enum.TryParse(source, ignoreCase, out value);

    public static bool TryParseInvariant(this string? s, out float value) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>An empty text is 0, with a warning; any other that is no number throws.</summary>
    public static float ParseToFloat(this string? value) =>
        string.IsNullOrEmpty(value) ? WarnOfEmpty<float>("ParseToFloat fail: " + value) : ParseInvariant(value);

    /// <summary>Reads "(x, y)", with or without the brackets.</summary>
    public static Vector3 ParseToVector2(this string? value)
    {
        if (string.IsNullOrEmpty(value))
            return WarnOfEmpty<Vector3>("ParseToVector2 fail: " + value);
        var parts = value.Trim('(', ')').Split(',');
        return new Vector3(ParseInvariant(parts[0]), ParseInvariant(parts[1]), 0);
    }

    /// <summary>Reads "x;y".</summary>
    public static Int2 ParseToVector2Int(this string? value)
    {
        if (string.IsNullOrEmpty(value))
            return WarnOfEmpty<Int2>("ParseToVector2Int fail: " + value);
        var parts = value.Split(';');
        return new Int2(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    /// <summary>Writes what <see cref="ParseToVector2Int"/> reads.</summary>
    public static string ToSmartString(this Int2 vector) => FormattableString.Invariant($"{vector.X};{vector.Y}");

    private static float ParseInvariant(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static T WarnOfEmpty<T>(string warning)
        where T : struct
    {
        Log.Warning(warning);
        return default;
    }
}
