namespace Updraft.Game.Screens;

/// <summary>Reads what a tester types. A number that no balance can hold reads as no number.</summary>
public static class DebugNumber
{
    /// <summary>As the game reads stored numbers, but "NaN", "Infinity" and numbers beyond a double are refused.</summary>
    public static bool TryRead(string? text, out double value) =>
        GlobalCultureInfo.TryParseToDouble(text, out value) && double.IsFinite(value);

    /// <summary>Refused numbers read as 0.</summary>
    public static double Parse(string? text) => TryRead(text, out var value) ? value : 0;

    /// <summary>Whether a whole balance of this many fits the currency's counter.</summary>
    public static bool Fits(int currencyIndex, double value) => currencyIndex switch
    {
        0 => double.IsFinite(value),
        6 or 7 => Math.Abs(value) <= float.MaxValue,
        _ => value is >= int.MinValue and <= int.MaxValue,
    };
}
