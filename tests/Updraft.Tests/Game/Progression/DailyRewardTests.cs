/*
 * Checks the strip of daily rewards: what each day pays, when it may be collected, and how weeks
 * follow each other. InHub prepares the settings and launches to the main screen, where the strip
 * comes up if a reward is due. CollectPays then taps it and compares the balances before and after
 * with a row of Week. The clock is moved in the running game or between launches, and some tests
 * write a save record before launching to start from a chosen state.
 */
namespace Updraft.Tests.Progression;

public class DailyRewardTests
{
    /// <summary>What each day of the week pays a player of level 1: coins, wood, gold, skill points, crystals, schemes.</summary>
    private static readonly (double, int, int, double, double, double)[] Week =
        [(960, 0, 0, 0, 0, 0), (0, 2, 0, 0, 0, 0), (0, 0, 0, 5, 0, 0), (0, 0, 0, 0, 30, 0), (0, 0, 0, 0, 0, 8), (0, 5, 0, 0, 0, 0), (0, 0, 1, 0, 0, 0)];

    [Fact]
    public void Every_week_and_every_row_of_the_two_tracks_gives_a_reward() => Scenario.Run(_ =>
    {
        var weeks = Catalog.LoadAll<EveryDayRewardSatting>(EveryDayRewardSatting.Folder);
        Assert.Equal([EveryDayReward.StandardWeek, .. EveryDayReward.TutorialWeeks], weeks.Select(week => week.ID).Order().ToArray());
        // A week must have as many days as the table of rewards has rows, so that each of its days
        // finds its reward.
        Assert.All(weeks, week => Assert.Equal(Balance.Config.entrance.Length, week.Days.Length));

        // Sixty rows keep the season's skins at step 49 out of the ten that repeat.
        Assert.InRange(Balance.Config.battle_pass.Length, BattlePassSystem.LastSeasonStep + 1 + BattlePassSystem.RepeatedSteps, int.MaxValue);
        Assert.All(Balance.Config.entrance.Concat(Balance.Config.battle_pass), row => Assert.NotNull(row.GetReward(1)));
    });

    [Fact]
    public void While_the_tracks_stay_closed_nothing_of_theirs_shows_even_past_midnight() => Scenario.Run(game =>
    {
        Setting.OffTutorials = true;
        // Points are given while the battle pass is closed, to show below that they are kept
        // without opening it.
        BattlePassSystem.AddScore(600, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        game.LaunchToTab(Navigation.Shop);
        game.ClickAndWait(NavigationButtons.TabName(Navigation.Main));
        // The first pass checks the day of the launch and the second the day after. Reloading the
        // main scene gives the hub a fresh chance to offer something at the new date.
        for (var night = 0; night < 2; night++)
        {
            Assert.False(EveryDayReward.CanCollectReward);
            Assert.False(UIEveryDayReward.IsShow || UIBattlePassSystem.IsShow || UIBattlePassPack.IsShow);
            Assert.DoesNotContain(PassTexts.Button.Value, game.Texts);
            Assert.False(BattlePassSystem.IsActive);
            game.Now += TimeSpan.FromDays(1);
            Scenes.Load(GameScenes.Main);
            game.Wait(2);
        }

        // Points still count on the record, and nothing wrote the strip's.
        Assert.Equal(600, BattlePassSystem.Score);
        Assert.Null(Data.GetSaveDataEveryDayReward());
    });

    [Fact]
    public void A_full_week_starts_the_next_and_the_old_tutorial_weeks_lead_to_the_standard_one() => Scenario.Run(game =>
    {
        // Days are whole days of the clock's ticks, not spans of 24 hours, so a reward last taken
        // yesterday can be followed by one today at any hour.
        var yesterday = (int)(game.Now.Ticks / TimeSpan.TicksPerDay) - 1;
        // Days count from 0, so Day 6 is the seventh and last. The record has to be in place
        // before InHub launches the game.
        Data.SetDataEveryDayReward(new EveryDayReward.DataSave
        {
            DateDayLastReward = yesterday,
            Day = 6,
            Week = 0,
            IsTutorial = true,
            RewardSettingID = "Tutor_1",
        });
        InHub(game);
        var weeks = new List<string>();
        for (var week = 0; week < 3; week++)
        {
            // Each pass collects day 7, notes the record, and then winds it back to day 7
            // collected yesterday. The next collection thus ends another week at once, without
            // moving the clock.
            EveryDayReward.CollectReward();
            var record = Data.GetSaveDataEveryDayReward()!;
            weeks.Add($"{record.Week}:{record.Day}:{record.RewardSettingID}:{record.IsTutorial}");
            (record.Day, record.DateDayLastReward) = (6, yesterday);
        }

        // Two more tutorial weeks follow the first, then the standard week; the week number keeps
        // rising and the day returns to 0.
        Assert.Equal(["1:0:Tutor_2:True", "2:0:Tutor_3:True", "3:0:StandardWeek:False"], weeks);
    });

    [Fact]
    public void A_clock_set_back_while_the_strip_is_up_lets_the_tap_close_it_without_paying() => Scenario.Run(game =>
    {
        InHub(game);
        Assert.True(UIEveryDayReward.IsShow);
        var before = Balances();
        // The strip is already up when its reward stops being due, so the tap must close it and
        // leave day and balances as they were.
        game.Now -= TimeSpan.FromDays(2);
        Assert.False(EveryDayReward.CanCollectReward);

        game.ClickAndWait(UIEveryDayReward.CollectDaily);
        Assert.False(UIEveryDayReward.IsShow);
        Assert.Equal((0, before), (EveryDayReward.GetCurrentDay(), Balances()));
    });

    [Fact]
    public void The_strip_takes_its_tap_when_a_launch_also_lists_the_rewards_of_a_run_left_on_its_result() => Scenario.Run(game =>
    {
        Data.SetData(PendingRunRewards.ID_SAVE, new PendingRunRewards.Record
        {
            Version = UpdraftGame.Version,
            Spending = Events.CurrencySpending.Lose,
            Rewards = [new PendingRunRewards.Entry { Kind = PendingRunRewards.Kind.Currency, Type = (int)CurrencyType.Soft, Count = 50 }],
        });
        InHub(game);
        var before = Balances();
        // Either window may be on top, so each try presses whichever button can be pressed at that
        // moment. Six tries of a second each bound the wait.
        for (var tries = 0; tries < 6; tries++)
        {
            game.Wait(1);
            if (Scenes.FindAll<Button>().Find(button => button.Name is UIEveryDayReward.CollectDaily or UIRewardsResult.CloseRewards
                && game.CanPress(button)) is { } button)
                game.Click(button);
        }
        Assert.False(UIEveryDayReward.IsShow || EveryDayReward.CanCollectReward);
        // The balance was read after the launch, so the gain must be the 960 coins of the first
        // day alone, without the 50 of the run.
        Assert.Equal(Week[0].Item1, Data.Coins - before.Item1);
    });

    private static void InHub(GameDriver game)
    {
        OpenGameElementsManager.OpenClosedFeatures = true;
        Setting.OffTutorials = true;
        // These settings come before the launch because the hub reads them as it opens. The battle
        // pass offer is marked as closed just now, and tutorials and previews as done, to leave
        // the strip in reach of a tap.
        OfferContent.BattlePass.LastTimeClose = game.Now;
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        game.LaunchToMain();
        game.Wait(1.5f);
    }

    private static void CollectPays(GameDriver game, (double, int, int, double, double, double) expected)
    {
        Assert.True(UIEveryDayReward.IsShow);
        // Only differences are compared, so the balances a player starts with do not matter. Both
        // the strip and the window of rewards have to be closed before the next step.
        var before = Balances();
        game.ClickAndWait(UIEveryDayReward.CollectDaily);
        game.ClickAndWait(UIRewardsResult.CloseRewards);
        Assert.False(UIEveryDayReward.IsShow || EveryDayReward.CanCollectReward);
        var after = Balances();
        Assert.Equal(expected, (after.Item1 - before.Item1, after.Item2 - before.Item2, after.Item3 - before.Item3,
            after.Item4 - before.Item4, after.Item5 - before.Item5, after.Item6 - before.Item6));
    }

    /// <summary>
    /// The values stand in the order of Week. The three kinds of scheme are added together, so the
    /// 8 of the fifth day match however they are divided.
    /// </summary>
    private static (double, int, int, double, double, double) Balances() =>
        (Data.Coins, Chests.Count(ChestType.Wood), Chests.Count(ChestType.Gold), Data.SkillsPoint, CurrencyManager.GetValue(CurrencyType.Hard),
            CurrencyManager.GetValue(CurrencyType.ShipScheme) + CurrencyManager.GetValue(CurrencyType.BulletScheme)
                + CurrencyManager.GetValue(CurrencyType.TrailScheme));

    /// <summary>Nine days of play, in a class of their own so that they run beside the rest.</summary>
    public class NineDays
    {
        [Fact]
        public void Nine_days_of_the_strip_pay_each_day_once_through_relaunches_and_a_clock_set_back()
        {
            using var scenario = new Scenario();
            var start = scenario.Now;
            scenario.Launch(game =>
            {
                InHub(game);
                CollectPays(game, Week[0]);

                // The same day again: nothing more. Past midnight in the same process, the next hub offers the second day.
                Scenes.Load(GameScenes.Main);
                game.Wait(1.5f);
                Assert.False(UIEveryDayReward.IsShow);
                // The 13 hours must cross midnight, which holds for a scenario that starts at
                // 11:00 or later.
                game.Now += TimeSpan.FromHours(13);
                Scenes.Load(GameScenes.Main);
                game.Until(() => UIEveryDayReward.IsShow, timeout: 3);
                game.Wait(1);
                CollectPays(game, Week[1]);
            });
            for (var day = 2; day < 9; day++)
            {
                if (day == 5)
                {
                    // The clock set back two days: the strip waits for a day after its last collection.
                    scenario.Now = start.AddDays(2);
                    scenario.Launch(game =>
                    {
                        // Read before the hub opens, so that a payment made during the launch
                        // would show as well.
                        var before = Balances();
                        InHub(game);
                        Assert.False(UIEveryDayReward.IsShow);
                        Assert.Equal((5, before), (EveryDayReward.GetCurrentDay(), Balances()));
                    });
                }

                // The hour shifts by +4, -4 or 0 with the day: day 2 gives 2 * 4 - 4 = 4, day 3
                // gives -4. Collections thus come 16 or 28 hours apart, and one a calendar day
                // must still be allowed.
                scenario.Now = start.AddDays(day).AddHours(day % 3 * 4 - 4);
                // Day 7 wraps round to the 960 coins of the first row, and day 8 to the two wooden
                // chests of the second.
                var expected = Week[day % 7];
                scenario.Launch(game =>
                {
                    InHub(game);
                    CollectPays(game, expected);
                });
            }

            scenario.Launch(game =>
            {
                var before = Balances();
                InHub(game);
                Assert.False(UIEveryDayReward.IsShow);
                // Nine collections are one full week and two days, so the record stands at week 1,
                // day 2. The clock has not moved since the last one, so nothing more is due.
                Assert.Equal((2, 1, before), (EveryDayReward.GetCurrentDay(), Data.GetSaveDataEveryDayReward()!.Week, Balances()));
            });
        }
    }
}
