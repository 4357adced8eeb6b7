/*
 * Writes one log line for each step the player takes in the rate prompt.
 */
namespace Updraft.Game.Services;

/// <summary>The log lines of the rate prompt.</summary>
public static class RateAnalytics
{
    /// <summary>
    /// Kept in memory only, so each launch starts again at rate_show_1.
    /// </summary>
    private static int _showCount;

    public static void Show() => Log.Info($"rate_show_{++_showCount}");

    public static void Send(int stars) => Log.Info($"rate_send_{stars}");

    public static void NotNow() => Log.Info("rate_not_now");

    public static void Cross() => Log.Info("rate_cross");

    public static void Never() => Log.Info("rate_never");
}
