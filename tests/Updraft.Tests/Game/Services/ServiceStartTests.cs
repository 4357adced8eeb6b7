/*
 * Checks small service objects placed in scenes or made by hand: those that survive a scene
 * reload, a test crash, a test ad and the counter for the beginner week. Scene objects are added
 * to or looked up in Scenes and then run by stepping frames. Their effects are read from the log
 * or, for the counter, from the analytics file through the helpers of AnalyticsPlayTests.
 */
using static Updraft.Tests.Services.Analytics.AnalyticsPlayTests;

namespace Updraft.Tests.Services;

public class ServiceStartTests
{
    [Fact]
    public void The_kept_service_objects_outlive_a_reload_and_the_reloaded_scene_brings_no_second_one() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        var (counters, revenue) = (AnalyticsSdkStarter.Instance, AdRevenueTracked.Instance);
        // Without these checks, Assert.Same below would also pass with null on both sides.
        Assert.NotNull(counters);
        Assert.NotNull(revenue);

        Scenes.Reload();
        game.Step(2);
        Assert.Same(counters, AnalyticsSdkStarter.Instance);
        Assert.Same(revenue, AdRevenueTracked.Instance);
        // The instance staying the same is not enough, since the reloaded scene could still hold a
        // duplicate beside it.
        Assert.Single(Scenes.FindAll<AnalyticsSdkStarter>());
        Assert.Single(Scenes.FindAll<AdRevenueTracked>());
    });

    [Fact]
    public void The_test_crash_throws_on_its_first_frame_and_then_every_61st() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        Scenes.Add(new SceneObject("Crash").With(new TESTCrash()));
        game.Until(() => Crashes() == 1);
        // Sixty quiet frames follow the first throw and the next one throws again, so the throws
        // fall on frames 1, 62 and so on.
        game.Step(60);
        Assert.Equal(1, Crashes());
        game.Step();
        Assert.Equal(2, Crashes());
        // Named twice because two crashes have been logged by now.
        game.Log.ExpectError("test exception please ignore");
        game.Log.ExpectError("test exception please ignore");

        int Crashes() => game.Log.Entries.Count(entry => entry.IsError && entry.Message.Contains("test exception please ignore"));
    });

    [Fact]
    public void The_test_ad_shows_a_replay_interstitial_and_logs_how_it_ended() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        game.Until(() => Advertising.IsReady(Advertising.Type.Interstitial, Advertising.Placement.Level_Replay));
        var tester = Scenes.Add(new SceneObject("TestAd").With(new TestShowAd())).Get<TestShowAd>()!;
        tester.Show();
        game.CloseInterstitial();
        Assert.Contains(game.Log.Entries, entry => entry.Message.StartsWith("Result Show: ", StringComparison.Ordinal));
    });

    [Fact]
    public void The_beginner_week_counter_reports_the_day_and_place_of_a_taken_quest_only_where_it_is_made() => Scenario.Run(game =>
    {
        game.OpenClosedFeatures();
        Setting.OffTutorials = true;
        game.LaunchToMain();
        game.Until(() => AnalyticsCollect.IsInitialization);
        var quests = WeekNewPlayerSystem.GetQuests(0);
        // Makes sure the slice and the index 1 below are within the list.
        Assert.True(quests.Length >= 2);
        foreach (var quest in quests[..2])
            quest.AddProgress(quest.MaxProgress);

        // The hub does not make it, so a taken quest goes unreported.
        quests[0].ComplitedAndGetReward();
        game.Step();
        Assert.DoesNotContain(Sent(), line => Name(line) == "beginner_complete");

        var module = new AnalyticsModuleWeekNewPlayer();
        module.Initialization();
        quests[1].ComplitedAndGetReward();
        // The counter is live only between Initialization and Destroy. Taking quest 1 falls inside
        // that span, and both calls on quest 0 fall outside it.
        module.Destroy();
        quests[0].ComplitedAndGetReward();
        game.Step();
        var sent = Assert.Single(Sent(), line => Name(line) == "beginner_complete");
        // Day and place count from one here: day index 0 is sent as 1 and quest index 1 as 2,
        // unlike the number of quest_complete, which counts from zero.
        Assert.Equal((1, 2), (Number(sent, "day"), Number(sent, "number")));
        // The event's own parameters come first, ahead of the global ones that close the line.
        Assert.Equal(["day", "number"], Keys(sent)[..2]);
    });
}
