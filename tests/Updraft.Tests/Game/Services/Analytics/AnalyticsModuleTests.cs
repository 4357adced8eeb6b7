/*
 * Drives whole runs, ads, equips, progress tracks and quests, then checks the analytics lines they
 * leave. The game is played through the Scenario's game object, and the events are read back from
 * the event file with the Sent, Name, Text and Number helpers of AnalyticsPlayTests. Most tests
 * wait for AnalyticsCollect.IsInitialization before they act or read. The checks compare names,
 * values and order, so a change to an event's name, its parameters or the moment it is sent shows
 * up here.
 */
using static Updraft.Tests.Services.Analytics.AnalyticsPlayTests;

namespace Updraft.Tests.Services.Analytics;

public class AnalyticsModuleTests
{
    [Fact]
    public void A_perk_picked_in_the_run_and_one_picked_after_the_boss_both_count_and_the_boss_ends_the_stage() => Scenario.Run(game =>
    {
        var run = new StagedRun(game);
        // Flies on in steps of five (5, 10, 15 and so on) until a perk choice has been shown, so
        // the test does not depend on the exact moment of the first one.
        for (var time = 5f; SelectPowerUp.CountShow == 0; time += 5)
            run.FlyTo(time);
        run.BeatBoss();
        game.Click("BossPerk0");
        game.Click(WinBoss.BossOk);
        game.CloseInterstitial();
        game.Step();

        var perks = Sent().Where(line => Name(line) == "power_up").ToList();
        Assert.Equal(2, perks.Count);
        Assert.All(perks, perk =>
        {
            // The offered perks arrive as one string joined with slashes. The picked id has to be
            // one of its parts, and the parts must already be lower case.
            var offered = Text(perk, "list_upgrades")!.Split('/');
            Assert.Contains(Text(perk, "upgrade_stage_id"), offered);
            Assert.All(offered, name => Assert.Equal(name.ToLowerInvariant(), name));
            // Both picks belong to stage 1. The perk taken after the boss still counts towards the
            // stage the boss ended, not the next one.
            Assert.Equal(1, Number(perk, "stage_number"));
        });
        var stages = Sent().Where(line => Name(line).StartsWith("stage_", StringComparison.Ordinal)).ToList();
        // The second stage_start shows that play went on into another stage once the boss windows
        // were closed.
        Assert.Equal(["stage_start", "stage_finish", "stage_start"], stages.Select(Name));
        // Index 1 is the stage_finish line. Its count of 2 must agree with the two power_up lines
        // found above.
        Assert.Equal(("win", 2), (Text(stages[1], "result"), Number(stages[1], "count_upgrades")));
    });

    [Fact]
    public void A_skipped_rewarded_ad_is_canceled_and_a_window_opened_under_an_ad_is_counted_after_it_closes() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        game.Until(() => AnalyticsCollect.IsInitialization
            && Advertising.IsReady(Advertising.Type.Rewarded, Advertising.Placement.Menu_Free_Pack_Chest));
        Assert.True(Advertising.TryShow(Advertising.Type.Rewarded, Advertising.Placement.Menu_Free_Pack_Chest));
        Advertising.Show(Advertising.Type.Rewarded, Advertising.Placement.Menu_Free_Pack_Chest);
        game.Until(() => game.IsAdShown);
        // Raised while the ad covers the game. A full second passes without an open_window line,
        // so the event is held back and not merely late.
        Events.OpenWindow.Call("Talents");
        game.Wait(1);
        Assert.DoesNotContain(Sent(), line => Name(line) == "open_window");

        game.SkipRewardedAd();
        var waited = game.Until(() => Sent().Exists(line => Name(line) == "open_window"));
        // Until returns the seconds it waited. The held event should follow the closing of the ad
        // by about 0.05 seconds; the lower bound gives way by one frame because time moves in
        // whole frames.
        Assert.InRange(waited, 0.05f - (1 / game.FrameRate), 0.2f);
        Assert.Equal("talents", Text(Sent().Last(line => Name(line) == "open_window"), "window_id"));
        // The three rewarded lines in file order: an ad was available, it started, and the skip
        // ended it as canceled.
        Assert.Equal(["success", "start", "canceled"],
            Sent().Where(line => Text(line, "ad_type") == "rewarded").Select(line => Text(line, "result")));
        Assert.DoesNotContain(Sent(), line => Text(line, "ad_type") == "banner");
    });

    [Fact]
    public void Only_the_second_equip_of_a_players_life_is_counted() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        var bullets = InventoryPlay.Give(ItemType.Bullet, RarenessItem.Superior, 2);
        // Equips the first, the second and the first again. The second call earns the event; the
        // third would add another if every change of bullet were counted.
        Inventory.SelectedItem(bullets[0]);
        Inventory.SelectedItem(bullets[1]);
        Inventory.SelectedItem(bullets[0]);
        game.Until(() => AnalyticsCollect.IsInitialization);

        Assert.Single(Sent(), line => Name(line) == "bullet_putted_on_second");
        Assert.True(AnalyticsModuleInventorySecond.UseSecoundComplite);
        // Single fails on an empty sequence too, so this demands at least one line of category
        // bullet and no event name but customize among them.
        Assert.Equal("customize", Sent().Where(line => Text(line, "category") == "bullet").Select(Name).Distinct().Single());
    });

    [Fact]
    public void Track_points_are_counted_as_soft_currency_and_each_new_step_once() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        game.Until(() => AnalyticsCollect.IsInitialization);
        BattlePassSystem.AddScore(250, Events.CurrencySpending.Claim_reward, Events.CurrencyCategory.DEBUG);
        // The first 40 points report trophy step 0. The next 5 reach no new step, so they add a
        // tr_points line but no second tr_levelup.
        TrophyRoadSystem.AddScore(40, Events.CurrencySpending.Claim_reward, Events.CurrencyCategory.DEBUG);
        TrophyRoadSystem.AddScore(5, Events.CurrencySpending.Claim_reward, Events.CurrencyCategory.DEBUG);

        Assert.Equal([("bp_levelup", 1.0), ("tr_levelup", 0)],
            Sent().Where(line => Name(line).EndsWith("_levelup", StringComparison.Ordinal))
                .Select(line => (Name(line), Number(line, "level_number"))));
        Assert.Equal([("bp_points", 250.0), ("tr_points", 40), ("tr_points", 5)],
            Sent().Where(line => Name(line) == "soft_currency").Select(line => (Text(line, "type")!, Number(line, "value"))));
    });

    [Fact]
    public void A_taken_quest_reward_is_counted_with_its_list_and_its_place_in_it() => Scenario.Run(game =>
    {
        OpenGameElementsManager.OpenClosedFeatures = true;
        game.LaunchToMain();
        game.Until(() => AnalyticsCollect.IsInitialization);
        // The indexes are picked to differ, 3 and 1, and come back unchanged as the reported
        // number, so that number counts from zero.
        foreach (var quest in new[] { QuestSystem.GetQuests(QuestType.Weekly)[3], QuestSystem.GetQuests(QuestType.Daily)[1] })
        {
            // Progress is filled to the maximum first, since the reward belongs to a completed
            // quest.
            quest.AddProgress(quest.MaxProgress);
            quest.ComplitedAndGetReward();
        }

        Assert.Equal([("weekly", 3.0), ("daily", 1)],
            Sent().Where(line => Name(line) == "quest_complete").Select(line => (Text(line, "type")!, Number(line, "number"))));
    });

    /// <summary>
    /// Pairs a mode with its short id. The same id is expected as the suffix of the event names and
    /// as the value of game_mode.
    /// </summary>
    public static TheoryData<GameModeID, string> Modes => new()
    {
        { GameModeID.BossRush, "br" },
        { GameModeID.GoldCube, "gc" },
        { GameModeID.DEBUG, "debug" },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_events_of_a_challenge_run_carry_its_mode_in_their_names(GameModeID mode, string id) => Scenario.Run(game =>
    {
        game.LaunchToMain();
        game.Until(() => AnalyticsCollect.IsInitialization);
        GameManager.StartGame(mode);
        game.Until(() => GameManager.Instance.CurrentMode.IsPlay);
        game.Wait(1);
        GameManager.LevelFinished();
        game.Wait(1);

        // Text gives null where a line has no game_mode, which leaves out the events that do not
        // belong to a run.
        var run = Sent().Where(line => Text(line, "game_mode") is not null).ToList();
        // A run ended through LevelFinished goes straight from stage_start to level_finish, with
        // no stage_finish between them.
        Assert.Equal([$"level_start_{id}", $"stage_start_{id}", $"level_finish_{id}"], run.Select(Name));
        Assert.All(run, line => Assert.Equal(id, Text(line, "game_mode")));
        Assert.Equal(Data.MaxLevel, Number(run[0], "level_number"));
    });
}
