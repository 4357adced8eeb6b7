namespace Updraft.Game.Services;

/// <summary>The stars given in the rating prompt; 0 when it was put away.</summary>
public sealed class AnalyticsModuleRateUs : AnalyticsModule
{
    protected override void OnInitialization() => Listening.Add(Rate.OnSendRate, OnRate);

    private static void OnRate(int stars) =>
        AnalyticsCollect.AddReport("rate_us", Parameters(("show_reason", "5_games"), ("rate_result", stars)));
}
