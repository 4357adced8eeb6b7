using System.Diagnostics;

namespace Updraft.Lab;

internal static class Figures
{
    /// <summary>The milliseconds of each round of the work, after some rounds to warm up.</summary>
    public static double[] Time(Action work, int warm, int rounds)
    {
        for (var round = 0; round < warm; round++)
            work();
        var costs = new double[rounds];
        for (var round = 0; round < rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            costs[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return costs;
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    /// <summary>The smallest value that this share of the values does not exceed.</summary>
    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(percent / 100 * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}
