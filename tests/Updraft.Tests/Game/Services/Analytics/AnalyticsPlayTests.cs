/*
 * Plays through several launches of one player and checks which analytics events reach the event
 * files, in what order and with which parameters. A Scenario carries the player's stored data from
 * one Launch to the next, which is how a run cut off in one launch can be reported in the
 * following one. The static helpers at the end reread a file on demand and pick names and
 * parameters out of its JSON lines; other test classes import them. Because the files keep
 * growing, tests that span launches remember how many lines were there and look only past that
 * point.
 */
using System.Text.Json;

namespace Updraft.Tests.Services.Analytics;

public class AnalyticsPlayTests
{
    /// <summary>
    /// The parameters that close every analytics line, in this order. The tests compare them with
    /// the last six keys of a line, so a key added or moved means changing both this list and the 6
    /// in those slices.
    /// </summary>
    private static readonly string[] GlobalKeys = ["payer", "best_score", "soft_balance", "hard_balance", "level_count", "skin_id"];

    /// <summary>
    /// The names that take part in the order checks. Events outside this list may appear anywhere
    /// between them without failing a test.
    /// </summary>
    private static readonly string[] Counted =
    [
        "level_start", "stage_start", "stage_finish", "level_finish", "upgrade", "payment_succeed", "get_chest", "open_chest",
        "video_ads_available", "video_ads_started", "video_ads_watch",
    ];

    [Fact]
    public void A_first_day_of_play_writes_its_events_in_order_and_a_killed_run_is_reported_once_at_the_next_launch()
    {
        using var player = new Scenario();
        // Shared by the three launches below: the number of lines already in the file, and the
        // whole seconds of play at the pause.
        var (written, pausedAt) = (0, 0);
        player.Launch(game =>
        {
            // Has to precede the launch to the hub, so that the hub opens for a player who is past
            // the tutorials.
            PassTutorials();
            game.LaunchToMain();
            game.Until(() => AnalyticsCollect.IsInitialization);
            var bot = new Bot(game);

            bot.StartFromHub();
            game.Wait(2);
            // Ends the first run as a loss, while LevelFinished below ends the second as a win.
            // Only the loss writes a stage_finish, hence the four names and then three at the head
            // of the expected list.
            GameManager.FinishGame();
            bot.Collect(won: false);

            bot.StartFromHub();
            game.Wait(2);
            GameManager.LevelFinished();
            bot.Collect(won: true);

            // Gives the player the coins that the upgrade on the next step costs.
            CurrencyManager.AddValue(CurrencyType.Soft, 5000, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
            game.ClickAndWait(Upgrade.UpgradeSpeed);

            game.Until(() => IAPStoreManager.IsInitialized);
            IAPStoreManager.Instance.Purchase("coin_pack_1");
            game.Wait(0.5f);
            game.Click(StoreSheet.StoreBuy);
            game.Wait(1);
            game.ClickAndWait(ShopCurrencyResult.PurchaseResultOk);

            Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Gold, 1);
            game.ClickAndWait(NavigationButtons.TabName(Navigation.Shop));
            game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), 6);
            game.ClickAndWait(UIChestOpen.CloseChests);
            // The free chest is paid for with a rewarded ad, so the click has to wait until one is
            // loaded.
            game.Until(() => Advertising.IsReady(Advertising.Type.Rewarded, Advertising.Placement.Menu_Free_Pack_Chest));
            game.Click(ShopChestPanel.FreeName(ChestType.Wood));
            game.WatchRewardedAd();
            game.Wait(2);

            var events = Sent();
            Assert.Equal(
            [
                "level_start", "stage_start", "stage_finish", "level_finish",
                "level_start", "stage_start", "level_finish",
                "video_ads_available", "video_ads_started", "video_ads_watch",
                "upgrade", "payment_succeed", "get_chest", "open_chest",
                "video_ads_available", "video_ads_started", "video_ads_watch", "get_chest", "open_chest",
            ], events.Select(Name).Where(Counted.Contains));
            Assert.All(events, line => Assert.Equal(GlobalKeys, Keys(line)[^6..]));
            Assert.Equal(["lose", "win"], events.Where(line => Name(line) == "level_finish").Select(line => Text(line, "result")));
            // The interstitial comes from collecting the second run and the rewarded ad from the
            // free chest, which accounts for the two groups of video_ads names above.
            Assert.Equal(["interstitial", "rewarded"],
                events.Where(line => Name(line) == "video_ads_watch").Select(line => Text(line, "ad_type")));

            // The purchase makes a payer of the player from its own event on.
            var paid = events.FindIndex(line => Name(line) == "payment_succeed");
            Assert.All(events[..paid], line => Assert.Equal(0, Number(line, "payer")));
            Assert.All(events[paid..], line => Assert.Equal(1, Number(line, "payer")));

            // These events go to the crash reports file and not to the analytics file, and may
            // come later than the play that causes them, so the test waits for the third.
            game.Until(() => FirstLaunchEvents().Count == 3);
            Assert.Equal(["low_value_1", "low_value_2", "low_value_3"], FirstLaunchEvents());
            // One ad leaves traces in two places: an impression in the crash reports file and its
            // revenue, with the country, in the attribution file.
            Assert.Contains(EventFile.Read(LocalCrashReports.FileName), line => Name(line) == "ad_impression");
            Assert.Contains(EventFile.Read(LocalAttribution.FileName), line => line.GetProperty("kind").GetString() == "ad_revenue"
                && line.GetProperty("extras").GetProperty("location").GetString() == Outside.Ads.CountryCode);
            Assert.Contains(EventFile.Read(LocalAttribution.FileName), line => line.GetProperty("kind").GetString() == "purchase"
                && line.GetProperty("parameters").GetProperty(IAttribution.ContentId).GetString() == "coin_pack_1");

            // A run under way, sent to the background, and killed there.
            game.ClickAndWait("OK", 1);
            game.ClickAndWait(NavigationButtons.TabName(Navigation.Main));
            bot.StartFromHub();
            game.Wait(3);
            // Input comes before the frame's update, so the pause sees the time of the frame before.
            pausedAt = (int)GameManager.FullTimePlay;
            game.Minimise();
            game.Step(2);
            // Counted after the pause has been handled. Whatever the next launch adds starts at
            // this index.
            written = Sent().Count;
        });
        player.Launch(game =>
        {
            game.LaunchToMain();
            game.Until(() => AnalyticsCollect.IsInitialization);
            var resent = Sent()[written..];
            // Both ends of the run that was cut off are made up for at the next launch, the stage
            // before the level.
            Assert.Equal(["stage_finish", "level_finish"], resent.Select(Name).Where(Counted.Contains));
            Assert.All(resent.Where(line => Counted.Contains(Name(line))), line =>
            {
                Assert.Equal(("game_closed", pausedAt, "main"), (Text(line, "result"), Number(line, "time"), Text(line, "game_mode")));
                Assert.Equal(GlobalKeys, Keys(line)[^6..]);
            });
            written = Sent().Count;
        });
        player.Launch(game =>
        {
            game.LaunchToMain();
            game.Until(() => AnalyticsCollect.IsInitialization);
            game.Wait(2);
            // The report was used up by the launch before. A third launch must add none of the
            // counted events, and the first-launch events must not be repeated either.
            Assert.DoesNotContain(Sent()[written..], line => Counted.Contains(Name(line)));
            Assert.Equal(3, FirstLaunchEvents().Count);
        });
    }

    /// <summary>
    /// The ways a run can stop. "kill" has no case in the switch that reads these, so there the
    /// launch simply ends with the run still paused.
    /// </summary>
    public static TheoryData<string> Endings => ["win", "replay", "leave", "kill"];

    [Fact]
    public void An_unreadable_report_of_the_last_run_is_dropped_and_counting_goes_on()
    {
        using var player = new Scenario();
        player.Launch(game =>
        {
            // JSON broken off in the middle of a value, stored before the launch so that it is
            // what the game finds when it looks for the last run.
            Preferences.SetString("report_save_data", "{\"isNeedSend\":tr");
            game.LaunchToMain();
            game.Until(() => AnalyticsCollect.IsInitialization);
            GameManager.StartGame(GameModeID.Levels);
            game.Until(() => GameManager.Instance.CurrentMode.IsPlay);
            Assert.Contains(Sent(), line => Name(line) == "level_start");
            Assert.Contains(game.Log.Warnings, warning => warning.Contains("report of the last run", StringComparison.Ordinal));
        });
        player.Launch(game =>
        {
            game.LaunchToMain();
            game.Until(() => AnalyticsCollect.IsInitialization);
            // The first launch ended during a run. A game_closed line here proves that a readable
            // report had taken the place of the broken one.
            Assert.Contains(Sent(), line => Text(line, "result") == "game_closed");
        });
    }

    [Fact]
    public void A_full_disk_drops_the_events_and_the_game_plays_on() => Scenario.Run(game =>
    {
        // Fails only operations on the event files. Returning null lets every other file work, so
        // the player's progress can still be saved.
        game.Disk.Fault = operation => operation.File.EndsWith(".jsonl", StringComparison.Ordinal) ? new IOException("The disk is full.") : null;
        var run = new StagedRun(game);
        game.Until(() => AnalyticsCollect.IsInitialization);
        run.FlyTo(2);
        run.Lose();
        new Bot(game).Collect(won: false);

        // Several events are lost during the run, yet the analytics file is warned about once and
        // not for each event.
        Assert.Single(game.Log.Warnings, warning => warning.StartsWith(LocalAnalytics.FileName, StringComparison.Ordinal));
        // With the fault gone, the next run's events are written again without a new launch.
        game.Disk.Fault = null;
        new Bot(game).StartFromHub();
        Assert.Contains(Sent(), line => Name(line) == "level_start");
    });

    private static void PassTutorials()
    {
        // A player who has passed the tutorials and has once had the stars that open the shop.
        Setting.OffTutorials = true;
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        Data.SkillsPointMax = 100;
    }

    /// <summary>
    /// Reads the file anew at each call, so a list held in a variable does not grow with later
    /// events.
    /// </summary>
    internal static List<JsonElement> Sent() => [.. EventFile.Read(LocalAnalytics.FileName)];

    internal static List<string> FirstLaunchEvents() =>
        [.. EventFile.Read(LocalCrashReports.FileName).Select(Name).Where(name => name.StartsWith("low_value", StringComparison.Ordinal))];

    /// <summary>
    /// Gives an empty string for a line without a name, so filters can compare it or call
    /// StartsWith without a null check.
    /// </summary>
    internal static string Name(JsonElement line) =>
        line.TryGetProperty("name", out var name) ? name.GetString()! : "";

    /// <summary>
    /// Keeps the order in which the keys stand in the file, which the comparison with GlobalKeys
    /// relies on.
    /// </summary>
    internal static string[] Keys(JsonElement line) => [.. line.GetProperty("parameters").EnumerateObject().Select(pair => pair.Name)];

    /// <summary>
    /// Null stands for a missing key and also for a value that is not a string, so a number read
    /// through this looks absent. A line without parameters throws.
    /// </summary>
    internal static string? Text(JsonElement line, string key) =>
        line.GetProperty("parameters").TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>
    /// Throws when the key is missing or not a number, so filter down to lines that carry it first.
    /// </summary>
    internal static double Number(JsonElement line, string key) => line.GetProperty("parameters").GetProperty(key).GetDouble();

    /// <summary>Killed runs, in a class of their own so that they run beside the rest.</summary>
    public class KilledRuns
    {
        [Theory]
        [MemberData(nameof(Endings), MemberType = typeof(AnalyticsPlayTests))]
        public void Only_a_run_that_never_said_how_it_ended_is_reported_at_the_next_launch(string ending)
        {
            using var player = new Scenario();
            player.Launch(game =>
            {
                var run = new StagedRun(game);
                run.FlyTo(2);
                // Every ending sets out from the pause window, which is why winning and losing
                // have to click Resume first.
                run.Pause();
                switch (ending)
                {
                    case "win":
                        game.ClickAndWait(UIPause.Resume);
                        run.Win();
                        new Bot(game).Collect(won: true);
                        break;
                    case "replay":
                        game.ClickAndWait(UIPause.Resume);
                        run.Lose();
                        new Bot(game).Collect(won: false);
                        break;
                    case "leave":
                        game.ClickAndWait(UIPause.Leave);
                        run.UntilHub();
                        break;
                }
            });
            player.Launch(game =>
            {
                game.LaunchToMain();
                game.Until(() => AnalyticsCollect.IsInitialization);
                var closed = Sent().Where(line => line.GetProperty("parameters").TryGetProperty("result", out var result)
                    && result.GetString() == "game_closed");
                // Only the killed run gets the two late events. The other three have already
                // reported their end, and a second report would count them twice.
                Assert.Equal(ending == "kill" ? ["stage_finish", "level_finish"] : [], closed.Select(Name));
            });
        }
    }
}
