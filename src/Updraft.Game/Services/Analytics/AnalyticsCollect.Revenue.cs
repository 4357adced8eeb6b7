namespace Updraft.Game.Services;

// What ads earn, and the first launch, go straight to the other two services and never wait in the queue.
public static partial class AnalyticsCollect
{
    private const string Dollars = "USD";

    /// <summary>How the ad service names itself to the counters.</summary>
    private const string MediationPlatform = "house_ads";

    private static readonly (string Name, double Value)[] FirstLaunchEvents =
        [("low_value_1", 0.01), ("low_value_2", 0.03), ("low_value_3", 0.5)];

    private static void OnAdRevenue(AdRevenue info)
    {
        var revenue = info.Dollars;
        if (revenue < 0)
        {
            Log.Warning("Ad Revenue error");
            return;
        }

        var location = Outside.Ads.CountryCode;
        Log.Info(string.Format(GlobalCultureInfo.Target, "Ad Revenue send, id {0}, currency \"USD\", network {1}, value {2}, location {3}",
            info.Unit, info.Network, revenue, location));
        Outside.CrashReports.LogEvent(ICrashReports.EarningEvent,
            ("adUnitIdentifier", info.Unit), ("currency", Dollars), ("networkName", info.Network), ("value", revenue),
            ("location", location));
        Outside.CrashReports.LogEvent("ad_impression",
            ("ad_platform", MediationPlatform), ("ad_source", info.Network), ("ad_unit_name", info.Unit),
            ("ad_format", info.Format), ("value", revenue), ("currency", Dollars));
        Outside.Attribution.LogAdRevenue(
            new AttributedRevenue(info.Network, IAttribution.HouseMediation, Dollars, revenue),
            new Dictionary<string, string>
            {
                ["AdUnitID"] = info.Unit,
                ["adUnitIdentifier"] = info.Unit,
                ["location"] = location,
                [IAttribution.Quantity] = "1",
            });
    }

    // On a worker thread: it reads one flag of the save and touches neither the queue nor the modules.
    private static void OnFirstLaunch()
    {
        if (!Data.IsFirstPlay)
            return;
        foreach (var (name, value) in FirstLaunchEvents)
            Outside.CrashReports.LogEvent(name, (ICrashReports.ValueParameter, value), (ICrashReports.CurrencyParameter, Dollars));
        Log.Info("FirstLaunchApp Send log.");
    }
}
