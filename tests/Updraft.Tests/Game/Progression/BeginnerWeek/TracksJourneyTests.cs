/*
 * Plays one save through a chain of launches, each set to a fixed number of hours after the start,
 * and claims rewards only by clicking. Hub must run once at the start of each launch: it reaches
 * the main screen and subscribes handlers that add what the week pays to the shared array paid.
 * FinishAndClaimDay and ClaimTrackRewards then work through the quests and the reward track, while
 * ClaimTrophies does the same for the road. At the end the totals in paid are compared with the
 * rows of the balance file.
 */
namespace Updraft.Tests.Progression;

/// <summary>The trophy road and the beginner week over nine days of play, with relaunches and a clock set back.</summary>
public class TracksJourneyTests
{
    private const Events.CurrencySpending Spending = Events.CurrencySpending.DEBUG;
    private const Events.CurrencyCategory Category = Events.CurrencyCategory.DEBUG;

    [Fact]
    public void Nine_days_advance_both_tracks_pay_each_reward_once_by_click_and_lose_nothing()
    {
        using var scenario = new Scenario();
        // Later times are set from this moment and not from the current clock, so the waits inside
        // a launch cannot shift the day.
        var start = scenario.Now;

        // Soft, hard, talent points and schemes granted for the week, and chests from its quests.
        var paid = new double[5];

        scenario.Launch(game =>
        {
            Hub(game, paid);
            Assert.Equal((true, 1), (WeekNewPlayerSystem.IsActive, WeekNewPlayerSystem.Day));
            ClaimTrophies(game, 100);
            OpenWeek(game);
            Assert.Equal(5, Rows(game).Count);
            FinishAndClaimDay(game, 1);
            // A full day of quests is worth 250 points; the expected counts of track rewards below
            // build on this number.
            Assert.Equal(250, WeekNewPlayerSystem.CalcScore());
        });

        // A day's quests count before anything about them changes, and a restart keeps that.
        scenario.Now = start + TimeSpan.FromHours(30);
        scenario.Launch(game =>
        {
            Hub(game, paid);
            Assert.Equal(2, WeekNewPlayerSystem.Day);
            // This single step of progress on a quest of day 2 is what must survive the clock
            // going back to day 1, and is read again at hour 54.
            WeekNewPlayerSystem.GetQuests(1)[0].AddProgress(1);
            ClaimTrophies(game, 100);
        });
        scenario.Now = start + TimeSpan.FromHours(20);
        scenario.Launch(game =>
        {
            Hub(game, paid);
            Assert.Equal(1, WeekNewPlayerSystem.Day);
            OpenWeek(game);
            Assert.False(((Toggle)game.Find("Day2")).Interactable);
            // The tab of day 2 is closed again, yet its quests stay in the save: both days are
            // still recorded.
            Assert.Equal(2, Data.GetSaveDataWeekNewPlayerSystem()!.QuestDayData.Count);
            Assert.Empty(ClaimButtons(game));
        });
        scenario.Now = start + TimeSpan.FromHours(54);
        scenario.Launch(game =>
        {
            Hub(game, paid);
            Assert.Equal(1, WeekNewPlayerSystem.GetQuests(1)[0].Progress);
            Assert.All(WeekNewPlayerSystem.GetQuests(0), quest => Assert.True(quest.IsCollect));
            OpenWeek(game);
            FinishAndClaimDay(game, 2);
            FinishAndClaimDay(game, 3);
            // Three finished days give 750 points, and at 350 points a reward that pays for two.
            ClaimTrackRewards(game, expectedTaken: 2);
        });
        foreach (var day in new[] { 4, 5, 6 })
        {
            // Places the clock six hours into the day: day 4 gives hour 78, which is 3 full days
            // and 6 hours.
            scenario.Now = start + TimeSpan.FromHours(24 * day - 18);
            scenario.Launch(game =>
            {
                Hub(game, paid);
                Assert.Equal(day, WeekNewPlayerSystem.Day);
                OpenWeek(game);
                FinishAndClaimDay(game, day);
                // Integer division drops the unfinished part: days 4, 5 and 6 give 1000, 1250 and
                // 1500 points, hence 2, 3 and 4 rewards taken in all.
                ClaimTrackRewards(game, expectedTaken: day * 250 / 350);
            });
        }

        // On the seventh day one quest is left for later; the last reward waits for it.
        scenario.Now = start + TimeSpan.FromHours(150);
        scenario.Launch(game =>
        {
            Hub(game, paid);
            OpenWeek(game);
            FinishAndClaimDay(game, 7, leave: 1);
            // The fifth reward needs 5 times 350, or 1750 points, which is all seven days at 250.
            // With one quest open the track stops at four and the week stays active.
            ClaimTrackRewards(game, expectedTaken: 4);
            Assert.True(WeekNewPlayerSystem.IsActive);
        });
        scenario.Now = start + TimeSpan.FromHours(200);
        scenario.Launch(game =>
        {
            Hub(game, paid);
            // Hour 200 lies past the 192 hours of the week, so the clock reads zero, but the week
            // stays open on its seventh tab because a reward is still to be earned.
            Assert.Equal(9, WeekNewPlayerSystem.Day);
            OpenWeek(game);
            Assert.Contains("00:00:00:00", game.Texts);
            Assert.True(((Toggle)game.Find("Day7")).IsOn);
            FinishAndClaimDay(game, 7);
            ClaimTrackRewards(game, expectedTaken: 5);
            // Taking the last reward is what ends the week, and its quests go with it.
            Assert.False(WeekNewPlayerSystem.IsActive);
            Assert.Empty(WeekNewPlayerSystem.GetQuests(0));
            game.Click(UIWeekNewPlayer.CloseWeek);
            game.Wait(0.3f);
            ClaimTrophies(game, 100);
        });
        scenario.Now = start + TimeSpan.FromHours(210);
        scenario.Launch(game =>
        {
            Hub(game, paid);
            Assert.False(WeekNewPlayerSystem.IsActive || WeekNewPlayerSystem.IsNewPlayer);
            OpenWeek(game);
            Assert.Empty(Rows(game));
            Assert.Equal(4, Enumerable.Range(0, 6).Count(TrophyRoadSystem.IsCollectReward));
            // The first four rewards of the road are already collected, so claiming them again
            // must be refused.
            Assert.False(TrophyRoadSystem.Claim(0, 1, 2, 3));
        });

        // Every quest and every reward of the track paid exactly what its row of the balance file says.
        Scenario.Run(_ =>
        {
            var rows = Balance.Config.beginner;
            var rewards = rows.task.Concat(rows.rewards).Select(row => row.GetReward(1)!).ToList();
            Assert.Equal(Sum(rewards, CurrencyType.Soft), paid[0]);
            Assert.Equal(Sum(rewards, CurrencyType.Hard), paid[1]);
            Assert.Equal(Sum(rewards, CurrencyType.SkillPoint), paid[2]);
            // Schemes are rounded row by row before they are added, since rounding only the sum
            // could give another total.
            Assert.Equal(rewards.OfType<RewardCurrencyScheme>().Sum(reward => Math.Round(reward.Count)), paid[3]);
            // Only the quest rows are summed here, because Hub books chests only when their reason
            // is a quest reward.
            Assert.Equal(rows.task.Select(row => row.GetReward(1)).OfType<RewardChest>().Sum(reward => reward.Count), paid[4]);
        });
    }

    private static double Sum(List<Reward> rewards, CurrencyType currency) =>
        rewards.OfType<RewardCurrency>().Where(reward => reward.CurrencyType == currency).Sum(reward => reward.Count);

    /// <summary>Opens the closed features, goes to the hub, and books what the week pays.</summary>
    private static void Hub(GameDriver game, double[] paid)
    {
        game.OpenClosedFeatures();
        Setting.OffTutorials = true;

        // The announcements of features that open with the days are for another test.
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        game.LaunchToMain();
        game.Wait(1);
        // A second call within one launch would subscribe again and book each payment twice. The
        // category filter keeps out the trophies, which are collected under DEBUG; currencies
        // other than the first three share slot 3, so the kinds of scheme add up together.
        CurrencyManager.OnCurrencyChangedE.Subscribe((currency, value, _, category) =>
        {
            if (category == Events.CurrencyCategory.Beginner)
                paid[currency switch { CurrencyType.Soft => 0, CurrencyType.Hard => 1, CurrencyType.SkillPoint => 2, _ => 3 }] += value;
        });
        Chests.AddChestE.Subscribe((reason, _, count) => paid[4] += reason == Events.CurrencySpending.Quest_reward ? count : 0);
    }

    private static void OpenWeek(GameDriver game)
    {
        game.Click(UIWeekNewPlayerButton.BeginnerWeek);
        game.Wait(0.6f);
    }

    /// <summary>Finishes the day's quests but the last few, and claims them by clicking.</summary>
    private static void FinishAndClaimDay(GameDriver game, int day, int leave = 0)
    {
        // Days count from 1 in the tab names and from 0 in GetQuests.
        var quests = WeekNewPlayerSystem.GetQuests(day - 1);
        foreach (var quest in quests.SkipLast(leave))
            quest.AddProgress(quest.MaxProgress);
        game.Click($"Day{day}");
        game.Wait(0.3f);
        Assert.True(((Toggle)game.Find($"Day{day}")).IsOn);
        // The buttons are looked up anew after each claim, as a claimed quest loses its active
        // button. The check on clicks fails the test if a button stays active, where the loop
        // would otherwise not end.
        for (var clicks = 0; ClaimButtons(game) is [var claim, ..]; clicks++)
        {
            Assert.True(clicks < quests.Length);
            game.Click(claim);
            CloseRewards(game);
        }
        Assert.Equal(quests.Length - leave, quests.Count(quest => quest.IsCollect));
    }

    private static void ClaimTrackRewards(GameDriver game, int expectedTaken)
    {
        // Rewards are taken strictly in order, so the number already taken is also the index of
        // the next one.
        while (WeekNewPlayerSystem.CanTakeReward(WeekNewPlayerSystem.CountTakeReward))
        {
            var index = WeekNewPlayerSystem.CountTakeReward;
            game.Click(Scenes.FindAll<Widget>().Single(widget =>
                widget.Name == UIWeekNewPlayerReward.WeekReward && game.IsSeen(widget)
                && widget.Parent!.Get<UIWeekNewPlayerReward>()!.Index == index));
            // The count must rise with the click itself, before the window of rewards is closed.
            Assert.Equal(index + 1, WeekNewPlayerSystem.CountTakeReward);
            CloseRewards(game);
        }
        Assert.Equal(expectedTaken, WeekNewPlayerSystem.CountTakeReward);
    }

    /// <summary>Earns trophies, and takes what they reached on the road by clicking.</summary>
    private static void ClaimTrophies(GameDriver game, float trophies)
    {
        new RewardTrophyPoint(trophies).Collect(Spending, Category);
        game.Click(UITrophyRoadProgress.TrophyRoadProgress);
        game.Wait(0.6f);
        // The road offers a button for claiming all, used here only when two or more rewards wait.
        // With none waiting no window of rewards opens, so there is nothing to close.
        var waiting = Scenes.FindAll<Widget>()
            .FindAll(widget => widget.Name == UITrophyRoadLine.ClaimTrophy && game.IsSeen(widget));
        if (waiting.Count > 1)
            game.Click(UITrophyRoad.ClaimAllTrophies);
        else if (waiting.Count == 1)
            game.Click(waiting[0]);
        if (waiting.Count > 0)
            CloseRewards(game);
        game.Click(UITrophyRoad.CloseTrophyRoad);
        game.Wait(0.3f);
    }

    private static List<Widget> Rows(GameDriver game) =>
        Scenes.FindAll<Widget>().FindAll(widget => widget.Name == UIWeekNewPlayerQuestInfo.WeekQuest && game.IsSeen(widget));

    /// <summary>
    /// Being visible is not enough: a quest that is unfinished or already claimed must not count as
    /// claimable.
    /// </summary>
    private static List<Widget> ClaimButtons(GameDriver game) => Scenes.FindAll<Widget>().FindAll(widget =>
        widget is Button { Name: UIWeekNewPlayerQuestInfo.ClaimWeekQuest, Interactable: true } && game.IsSeen(widget));

    private static void CloseRewards(GameDriver game)
    {
        game.Wait(1);
        game.Click(UIRewardsResult.CloseRewards);
        game.Wait(0.4f);
    }

    /// <summary>The closed tracks, in a class of their own so that they run beside the journey.</summary>
    public class Closed
    {
        [Fact]
        public void With_the_features_closed_neither_track_shows_a_control_also_days_later()
        {
            using var scenario = new Scenario();
            // The steps add up, so the launches fall 0, 1.5 and 10.5 days after the start, the
            // last one beyond the length of a week.
            foreach (var days in new[] { 0, 1.5, 9 })
            {
                scenario.Now += TimeSpan.FromDays(days);
                scenario.Launch(game =>
                {
                    Setting.OffTutorials = true;
                    game.LaunchToMain();
                    game.Wait(1);
                    string[] tracks =
                    [
                        UIWeekNewPlayerButton.BeginnerWeek, UITrophyRoadButton.TrophyRoad, UITrophyRoadProgress.TrophyRoadProgress,
                    ];
                    foreach (var name in tracks)
                        Assert.DoesNotContain(Scenes.FindAll<Widget>(), widget => widget.Name == name && game.IsSeen(widget));
                    // Time alone does not start the week: the player still counts as new after ten
                    // days with the features closed.
                    Assert.Equal((true, false), (WeekNewPlayerSystem.IsNewPlayer, WeekNewPlayerSystem.IsActive));
                    Assert.False(WeekNewPlayerSystem.NotificationOnButton());
                });
            }
        }
    }
}
