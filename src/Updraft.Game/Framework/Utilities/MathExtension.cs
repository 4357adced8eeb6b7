using System.Globalization;

namespace Updraft.Game.Framework;

public static class MathExtension
{
    private static readonly char[] _suffixes = ['K', 'M', 'B', 'T', 'Q'];

    /// <summary>From x to y, both included.</summary>
    public static float Random(this Vector2 vector) => Dice.Play.Range(vector.X, vector.Y);

    /// <summary>From x to y, both included.</summary>
    public static int Random(this Int2 vector) => Dice.Play.Range(vector.X, vector.Y + 1);

    /// <summary>To the nearest ten, halves to the even one.</summary>
    public static int RoundOff(this int i) => (int)Math.Round(i / 10.0) * 10;

    /// <summary>To the nearest ten, halves to the even one.</summary>
    public static float RoundOff(this float i) => MathF.Round(i / 10) * 10;

    /// <summary>1234 as "1.23K". Zero gives an empty text.</summary>
    public static string ShortNumber(this double value)
    {
        var steps = 0;
        for (; value >= 1000 && steps < _suffixes.Length; steps++)
            value /= 1000;
        var digits = value.ToString("#.##", CultureInfo.InvariantCulture);
        return steps == 0 ? digits : digits + _suffixes[steps - 1];
    }

    /// <summary>From a to b over the first half of t, and on to c over the second.</summary>
    public static float Lerp3(float a, float b, float c, float t) =>
        t <= 0.5f ? a + (b - a) * Maths.Clamp01(2 * t) : b + (c - b) * Maths.Clamp01(2 * t - 1);
}
