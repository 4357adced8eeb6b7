/*
 * Checks what the analytics, crash reports and attribution send around the start of the game and
 * for skins and purchases. The tests wait for AnalyticsCollect to be initialized and then read the
 * sent lines through Sent, Name, Text, Number and Keys, taken in by the static using. Events added
 * earlier are queued and come out in order. Since shared figures such as best_score join every
 * event, the tests compare the keys and their order too.
 */
using static Updraft.Tests.Services.Analytics.AnalyticsPlayTests;

namespace Updraft.Tests.Services.Analytics;

public class AnalyticsHubTests
{
    [Fact]
    public void Events_wait_for_the_start_in_order_with_the_figures_of_the_moment_they_were_added() => Scenario.Run(game =>
    {
        game.Launch();
        Assert.False(AnalyticsCollect.IsInitialization);
        foreach (var (index, best) in new[] { 12.5, 13.5, 0, 0, 0, 0, 0, 0, 0, 7 }.Index())
        {
            Data.BestScore = best;
            // The last of the ten asks for the buffer to be sent, and even that must send nothing
            // before the start.
            AnalyticsCollect.AddReport($"queued_{index}", new() { ["index"] = index }, sendEventsBuffer: index == 9);
        }
        Assert.Empty(Sent());

        game.AcceptConsent();
        game.Until(() => AnalyticsCollect.IsInitialization);
        // Other events go out at the start as well, so the queued ones are picked out by their
        // prefix.
        var queued = Sent().Where(line => Name(line).StartsWith("queued_", StringComparison.Ordinal)).ToList();
        Assert.Equal(Enumerable.Range(0, 10).Select(index => $"queued_{index}"), queued.Select(Name));
        // Each event keeps the best score of its own moment; at the time of sending all would read
        // 7. Halves round to the even number: 12.5 gives 12 and 13.5 gives 14.
        Assert.Equal([12, 14, 0, 0, 0, 0, 0, 0, 0, 7], queued.Select(line => Number(line, "best_score")));
        Assert.Equal(["index", "payer", "best_score", "soft_balance", "hard_balance", "level_count", "skin_id"], Keys(queued[0]));
        Assert.True(Outside.Local.Analytics.Flushes >= 1);
    });

    [Fact]
    public void An_obtained_skin_is_reported_as_itself_and_not_as_the_one_worn() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        game.Until(() => AnalyticsCollect.IsInitialization);
        SkinSystem.OpenSkin(SkinShip.ID.Red, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);

        var skin = Assert.Single(Sent(), line => Name(line) == "get_skin");
        // No skin is worn, so bp1 must come from the event's own data and not from the shared
        // figures.
        Assert.Equal(("bp1", SkinShip.ID.None), (Text(skin, "skin_id"), SkinSystem.GetCurrentSkinID()));

        // A skin without a text id goes by its name, and wearing it is no error in every event.
        SkinSystem.OpenSkin(SkinShip.ID.Purple, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        SkinSystem.SelectedSkin(SkinShip.ID.Purple);
        Assert.Equal([("get_skin", "purple"), ("customize", "purple")], Sent()[^2..].Select(line => (Name(line), Text(line, "skin_id"))));
        // An event's own skin_id takes the place of the shared one, so the key appears once, at
        // the front.
        Assert.Equal(["skin_id", "payer", "best_score", "soft_balance", "hard_balance", "level_count"], Keys(skin));
    });

    [Fact]
    public void Crash_reports_count_the_first_launch_once_and_attribution_starts_after_the_ads()
    {
        using var player = new Scenario();
        player.Launch(game =>
        {
            // Ads are timed on both clocks, because attribution is measured in game time and the
            // crash reports in real time.
            var (ads, attribution, adsReal, crashReal) = (0f, 0f, 0f, 0f);
            Advertising.ModuleInitializationEvent.Subscribe(() => (ads, adsReal) = (Clock.Time, Clock.RealTime));
            AttributionStarter.OnInitializationComplite.Subscribe(() => attribution = Clock.Time);
            CrashReportingStarter.InitE.Subscribe(() => crashReal = Clock.RealTime);
            game.LaunchToMain();
            game.Until(() => Outside.Local.Attribution.IsStarted && crashReal > 0);
            // Attribution follows the ads by three seconds, with a tenth allowed for the frames in
            // between.
            Assert.InRange(attribution - ads, 3, 3.1f);

            // The check answers on a worker thread, which the stepped clock does not wait for: only the least delay is sure.
            Assert.True(crashReal - adsReal >= 1);
            // The first-launch events may arrive after the crash reports have started, so all
            // three are awaited before one is read.
            game.Until(() => FirstLaunchEvents().Count == 3);
            var first = EventFile.Read(LocalCrashReports.FileName).First(line => Name(line) == "low_value_3");
            Assert.Equal(0.5, Number(first, "value"));
            // The conversion answers a frame after the start.
            game.Until(() => EventFile.Read(LocalAttribution.FileName).Any(line =>
                line.GetProperty("kind").GetString() == "log" && line.GetProperty("source").GetString() == "conversion_received"));
        });
        player.Launch(game =>
        {
            // Missing dependencies must end in a logged error without collecting, and the count
            // stays at 3, as this is no longer the first launch.
            Outside.Local.CrashReports.Dependencies = DependencyStatus.Missing;
            game.LaunchToMain();
            game.Until(() => game.Log.Entries.Any(entry => entry.IsError));
            game.Log.ExpectError("Could not start the crash reports: Missing");
            Assert.False(Outside.Local.CrashReports.IsCollecting);
            Assert.Equal(3, FirstLaunchEvents().Count);
        });
    }

    /// <summary>
    /// Some ids match more than one part, which makes the order matter: coin_pack_chest_offer_1
    /// holds both coin_pack and chest_offer and must come out as hard.
    /// </summary>
    public static TheoryData<string, string> Products => new()
    {
        { "adsoff", "noads" },
        { "coin_pack_2_3", "hard" },
        { "coin_pack_chest_offer_1", "hard" },
        { "newbie_pack_2", "newbie_pack" },
        { "chest_offer_gold", "chest_offer" },
        { "battle_pass_premium", "bp" },
        { "resource_pack_1", "res_pack" },
        { "resources_pack_2", "res_pack" },
        { "talent_pack_3", "talent_pack" },
    };

    [Theory]
    [MemberData(nameof(Products))]
    public void A_product_is_typed_by_the_first_part_of_its_id_that_matches(string id, string type) =>
        Assert.Equal(type, AnalyticsModulePurchase.InappType(id));

    [Fact]
    public void Ads_off_bought_before_any_lost_run_is_not_counted_and_an_unknown_product_is_typed_none() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        // Both services have to be up first, or a missing payment event could simply mean that
        // nothing was being sent yet.
        game.Until(() => IAPStoreManager.IsInitialized && AnalyticsCollect.IsInitialization);
        IAPStoreManager.Instance.Purchase("adsoff");
        game.Wait(0.5f);
        game.Click(StoreSheet.StoreBuy);
        game.Wait(1);
        Assert.True(PurchaseAdsOffHandler.ADS_OFF);
        // The purchase itself went through, as checked above; with no lost run before it, it just
        // leaves no payment event.
        Assert.DoesNotContain(Sent(), line => Name(line) == "payment_succeed");

        Assert.Equal("none", AnalyticsModulePurchase.InappType("mystery"));
        // An unknown id gives none and also logs an error, which has to be declared as expected.
        game.Log.ExpectError("not find inapp_type, id:mystery");
    });
}
