/*
 * Plays the quest screen through clicks, waits and a clock the tests move themselves, then reads
 * the results from the screen and the quest system. OpenHub comes first in a launch that needs the
 * quests: it opens the features, silences what could cover the hub and loads the main scene. Daily
 * and Weekly look a quest up in the current list at each call, so after a renewal they return the
 * new quest. NineDays relaunches one scenario several times, and each launch starts from what the
 * earlier ones saved.
 */
namespace Updraft.Tests.Progression;

public class QuestScreenTests
{
    [Fact]
    public void A_list_that_runs_out_while_shown_is_renewed_and_the_screen_closes() => Scenario.Run(game =>
    {
        OpenHub(game);
        Daily(QuestID.DestroyBoss).AddProgress();
        game.ClickAndWait(UIQuestButton.QuestsButton, 1);
        // The daily list has at most 24 hours left, so a step of one day runs it out while the
        // screen is open.
        game.Now += TimeSpan.FromDays(1);
        game.Wait(1);
        Assert.False(UIQuestsSystem.IsShow);
        Assert.Equal(0, Daily(QuestID.DestroyBoss).Progress);
        // Counted from the moved clock, the new day is short only by the waits, hence 23.9 hours
        // (23:54) and not 24.
        Assert.True(QuestSystem.GetTimer(QuestType.Daily) > TimeSpan.FromHours(23.9));
    });

    [Fact]
    public void With_the_feature_closed_no_quest_control_shows_also_past_midnight() => Scenario.Run(game =>
    {
        Setting.OffTutorials = true;
        game.LaunchToMain();
        game.Wait(1);
        // Five minutes into the next day. The scene is loaded again because a scene load is where
        // an opened feature would deal its lists.
        game.Now = game.Now.Date.AddDays(1).AddMinutes(5);
        Scenes.Load(GameScenes.Main);
        game.Wait(1);

        Assert.False(QuestSystem.IsActive);
        Assert.False(QuestSystem.NotifacationOnButton());
        // Find throws when nothing matches, so the exception is what proves the button absent.
        Assert.Throws<ScenarioException>(() => game.Find(UIQuestButton.QuestsButton));
        Assert.False(UIQuestsSystem.IsShow);
        Assert.Null(Data.GetSaveDataQuestSystem()!.Daily.FirstOrDefault());
    });

    /// <summary>
    /// On the weekly page a day count of zero drops the prefix, so 23 hours and a second give
    /// 23:00:01; each clock part keeps two digits.
    /// </summary>
    [Theory]
    [InlineData(QuestType.Weekly, 3, 4, 5, 6, "3d 04:05:06")]
    [InlineData(QuestType.Weekly, 0, 23, 0, 1, "23:00:01")]
    [InlineData(QuestType.Daily, 0, 9, 8, 7, "09:08:07")]
    public void The_timer_shows_days_only_on_the_weekly_page(QuestType type, int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, UIQuestsSystem.FormatTimer(type, new TimeSpan(days, hours, minutes, seconds)));

    [Theory]
    [InlineData("en-US")]
    [InlineData("es-ES")]
    [InlineData("de-DE")]
    public void Both_pages_fit_their_texts(string culture)
    {
        using var scenario = new Scenario { Culture = culture };
        scenario.Launch(game =>
        {
            OpenHub(game);
            Fits();
            game.ClickAndWait(UIQuestButton.QuestsButton, 1);
            Fits();
            game.ClickAndWait(UIQuestsSystem.Weekly);
            Fits();
        });

        // Checks the labels that exist at the moment of the call, so it has to run again after
        // each page change. The 0.01 absorbs rounding in a shrunk font size.
        static void Fits() => Assert.All(Scenes.FindAll<Label>(), label =>
            Assert.False(label.Overflows || label.ShownFontSize < Fonts.Smallest - 0.01f, $"{label}: {label.Text}"));
    }

    private static void OpenHub(GameDriver game)
    {
        Setting.OffTutorials = true;
        game.OpenClosedFeatures();
        // A feature whose preview has not ended could be announced over the hub and get in the way
        // of the clicks, so all are marked before the launch.
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        game.LaunchToMain();
        game.Wait(1);
    }

    /// <summary>Clicks, closes the list of what arrived, and sees the balance grow by so much.</summary>
    private static void Pays(GameDriver game, string button, CurrencyType currency, double amount)
    {
        // Read before the click, because the click itself pays. An amount of 0 states that this
        // currency must not move, which suits rewards paid in something else.
        var before = CurrencyManager.GetValue(currency);
        game.ClickAndWait(button, 1);
        game.ClickAndWait(UIRewardsResult.CloseRewards, 1);
        Assert.Equal(before + amount, CurrencyManager.GetValue(currency));
    }

    /// <summary>
    /// The var pattern matches anything and only names the badge for IsSeen. Single throws unless
    /// the button has exactly one badge, so a missing badge is an error and not a false.
    /// </summary>
    private static bool HasBadge(GameDriver game) =>
        game.Find(UIQuestButton.QuestsButton).Children.ToArray().OfType<Badge>().Single() is var badge && game.IsSeen(badge);

    private static Quest Daily(QuestID kind) => QuestSystem.GetQuests(QuestType.Daily).Single(quest => quest.QuestID == kind);

    private static Quest Weekly(QuestID kind) => QuestSystem.GetQuests(QuestType.Weekly).Single(quest => quest.QuestID == kind);

    /// <summary>Nine days of quests, in a class of their own so that they run beside the rest.</summary>
    public class NineDays
    {
        /// <summary>
        /// Nine days with the quests opened: claims and boxes by clicking, relaunches, a clock set back an hour over the renewal,
        /// and both renewals. Each reward arrives once, and nothing counted is lost.
        /// </summary>
        [Fact]
        public void Over_nine_days_every_claim_and_box_pays_once_and_nothing_is_lost()
        {
            using var scenario = new Scenario();
            var start = scenario.Now;
            scenario.Launch(game =>
            {
                OpenHub(game);
                Assert.False(HasBadge(game));
                game.ClickAndWait(UIQuestButton.QuestsButton, 1);
                // The prefix accepts 23:59:50 to 23:59:59, which leaves room for the seconds spent
                // on reaching the screen.
                Assert.StartsWith("23:59:5", ((Label)game.Find(UIQuestsSystem.QuestTimer)).Text);

                var boss = Daily(QuestID.DestroyBoss);
                boss.AddProgress(boss.MaxProgress);
                game.Wait(0.2f);
                Assert.True(HasBadge(game));
                Pays(game, "ClaimDestroyBoss", CurrencyType.Soft, boss.Setting.Reward!.Count);
                Assert.True(boss.IsCollect);
                Assert.Throws<ScenarioException>(() => game.Find("ClaimDestroyBoss"));

                // One collected quest opens the first box, once; a second tap only tells what was in it.
                Pays(game, "QuestBox0", CurrencyType.Soft, QuestSystem.GetRewardContainer(QuestType.Daily, 0)!.Count);
                var coins = Data.Coins;
                game.ClickAndWait("QuestBox0");
                Assert.Equal(coins, Data.Coins);
                Assert.True(UITooltips.IsShow);
                // Box 1 needs a second collected quest, so this click opens nothing and the count
                // stays at 1.
                game.ClickAndWait("QuestBox1");
                Assert.Equal(1, QuestSystem.GetCountOpenCase(QuestType.Daily));

                var levels = Daily(QuestID.StartGameLevels);
                levels.AddProgress(levels.MaxProgress);
                Weekly(QuestID.DestroyPattern).AddProgress(4);

                // Closed on the weekly page, it opens again on the daily one, with that tab lit.
                game.ClickAndWait(UIQuestsSystem.Weekly);
                Assert.Contains(game.Texts, text => text.StartsWith("6d ", StringComparison.Ordinal));
                game.ClickAndWait(UIQuestsSystem.CloseQuests, 1);
                game.ClickAndWait(UIQuestButton.QuestsButton, 1);
                Assert.True(((Toggle)game.Find(UIQuestsSystem.Daily)).IsOn);
                Assert.False(((Toggle)game.Find(UIQuestsSystem.Weekly)).IsOn);
                Assert.Contains(QuestTexts.Of(QuestID.DestroyBoss).Format("3"), game.Texts);
            });

            scenario.Now = start.AddHours(20);
            scenario.Launch(game =>
            {
                OpenHub(game);
                Assert.True(HasBadge(game));
                game.ClickAndWait(UIQuestButton.QuestsButton, 1);
                // Twenty of the 24 hours are gone: the relaunch went on with the old timer instead
                // of starting a new day.
                Assert.StartsWith("03:59:", ((Label)game.Find(UIQuestsSystem.QuestTimer)).Text);
                var levels = Daily(QuestID.StartGameLevels);
                Assert.Equal(QuestStatus.GiftReward, levels.QuestData.Status);
                // This quest pays 20 battle pass points and no coins, hence the 0; the box below
                // adds 40 more, which makes 60.
                Pays(game, "ClaimStartGameLevels", CurrencyType.Soft, 0);
                Assert.Equal(20, BattlePassSystem.Score);
                Pays(game, "QuestBox1", CurrencyType.Soft, 0);
                Assert.Equal(60, BattlePassSystem.Score);
                Assert.Equal(2, QuestSystem.GetCountOpenCase(QuestType.Daily));
                Assert.Equal(4, Weekly(QuestID.DestroyPattern).Progress);
            });

            // A day and an hour on, then the clock set back two hours: the daily list is renewed once, and stays.
            scenario.Now = start.AddHours(25);
            scenario.Launch(game =>
            {
                OpenHub(game);
                Assert.DoesNotContain(QuestSystem.GetQuests(QuestType.Daily), quest => quest.Progress > 0);
                Assert.Equal(0, QuestSystem.GetCountOpenCase(QuestType.Daily));
                Daily(QuestID.UpgradeFireRate).AddProgress();
            });
            scenario.Now = start.AddHours(23);
            scenario.Launch(game =>
            {
                OpenHub(game);
                Assert.Equal(1, Daily(QuestID.UpgradeFireRate).Progress);
                Assert.Equal(4, Weekly(QuestID.DestroyPattern).Progress);
                // The renewal at hour 25 runs until hour 49, so at hour 23 about 26 hours are
                // left, more than a full day.
                Assert.True(QuestSystem.GetTimer(QuestType.Daily) > TimeSpan.FromDays(1));
            });

            scenario.Now = start.AddDays(9);
            scenario.Launch(game =>
            {
                OpenHub(game);
                Assert.Equal(0, Weekly(QuestID.DestroyPattern).Progress);
                Assert.Equal(0, Daily(QuestID.UpgradeFireRate).Progress);
                game.ClickAndWait(UIQuestButton.QuestsButton, 1);
                game.ClickAndWait(UIQuestsSystem.Weekly);
                // The new week starts at this launch. Counted from the end of the first week, on
                // day 7, only 5 days would be left.
                Assert.Contains(game.Texts, text => text.StartsWith("6d 23:", StringComparison.Ordinal));
            });
        }
    }
}
