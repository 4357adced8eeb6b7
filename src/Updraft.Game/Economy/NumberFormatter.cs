using System.Globalization;

namespace Updraft.Game.Economy;

/// <summary>
/// Large amounts with a letter for each power of a thousand. They are rounded down, so no text promises too much.
/// </summary>
public static class NumberFormatter
{
    private static readonly string[] names =
    [
        "", "K", "M", "B", "T", "Q", "S", "N", "H", "I", "J", "A", "L", "C", "G", "P", "E", "R", "F", "D", "U", "V", "W",
        "X", "Y", "Z", "AA", "AC", "AB", "AD", "AE", "AF", "AG", "AH", "AI", "AJ", "AK", "AL", "AM", "AN", "AO", "AP", "AQ",
    ];

    // A block's number changes with every hit, and most are below a thousand.
    private static readonly string[] Small = [.. Enumerable.Range(0, 1000).Select(n => n.ToString(CultureInfo.InvariantCulture))];

    /// <summary>Where each name ends. As floats these are infinite from "L" on, so that is the last name shown.</summary>
    private static readonly float[] E = [.. names.Select((_, i) => (float)Math.Pow(10, 3 * (i + 1)))];

    /// <summary>999, 1.0K, 9.9K, 10K.</summary>
    public static string ToKMB(double number)
    {
        var rank = RankOf(number);
        if (rank == 0)
            return Whole(number);
        var decimals = DecimalsOf(number, rank);
        var format = decimals == 1 ? "0.0" : "0";
        return Floor(number / E[rank - 1], decimals).ToString(format, CultureInfo.InvariantCulture) + names[rank];
    }

    public static string ToKMB(int number) => ToKMB((double)number);

    /// <summary>Every digit, in any language: 7, 1250.</summary>
    public static string ToWhole(int number) => Whole(number);

    public static string ToKMB(float number) => ToKMB((double)number);

    /// <summary>999, 1K, 1.25K, 20.5K.</summary>
    public static string ToMenuKMB(double number) => ToMenuKMB(number, RankOf(number));

    public static string ToMenuKMB(int number) => ToMenuKMB(number, RankOf((float)number));

    /// <summary>The amount that <see cref="ToKMB(double)"/> shows, so that a price is charged as it reads.</summary>
    public static double FloatToKMBFloor(double number) => RankOf(number) is > 0 and var rank
        ? Floor(number / E[rank - 1], DecimalsOf(number, rank)) * E[rank - 1]
        : Math.Floor(number);

    public static double Floor(double aValue, int aDigits) => Math.Floor(aValue * Math.Pow(10, aDigits)) / Math.Pow(10, aDigits);

    public static double Floor(float aValue, int aDigits) =>
        MathF.Floor(aValue * MathF.Pow(10, aDigits)) / MathF.Pow(10, aDigits);

    public static double Ceil(double aValue, int aDigits) => -Floor(-aValue, aDigits);

    public static double Ceil(float aValue, int aDigits) => -Floor(-aValue, aDigits);

    // Multiplying first keeps an exact balance exact: 1150 / 1000 * 100 falls just short of 115.
    private static string ToMenuKMB(double number, int rank) => rank == 0
        ? Whole(number)
        : (Math.Floor(number * 100 / E[rank - 1]) / 100).ToString("0.##", CultureInfo.InvariantCulture) + names[rank];

    /// <summary>The index of the name for a number; 0 also for one that is not finite.</summary>
    private static int RankOf(double number)
    {
        for (var rank = 0; rank < E.Length; rank++)
        {
            if (Math.Abs(number) < E[rank])
                return rank;
        }
        return 0;
    }

    private static int DecimalsOf(double number, int rank) => Math.Abs(number) < E[rank - 1] * 10.0 ? 1 : 0;

    // Adding zero turns a negative zero into a plain one.
    private static string Whole(double number)
    {
        var whole = Math.Floor(number) + 0;
        return whole is >= 0 and < 1000 ? Small[(int)whole] : whole.ToString(CultureInfo.InvariantCulture);
    }
}
