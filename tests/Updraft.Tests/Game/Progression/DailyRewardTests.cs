namespace Updraft.Tests.Progression;

public class DailyRewardTests
{
    [Fact]
    public void The_strip_pays_each_day_once_through_relaunches_and_a_clock_set_back()
    {
        using var scenario = new Scenario();
        double coins = 0, chests = 0, points = 0;
        scenario.Launch(game =>
        {
            InHub(game);
            Assert.Equal(["DAY 1", "DAY 7"], new[] { "DAY 1", "DAY 7" }.Where(game.Texts.Contains));
            coins = Data.Coins;
            Collect(game);
            Assert.Equal(coins + 960, Data.Coins);

            // The same day again: nothing more.
            Scenes.Load(GameScenes.Main);
            game.Wait(1.5f);
            Assert.False(UIEveryDayReward.IsShow);

            // Past midnight in the same process, the next hub offers the second day.
            game.Now += TimeSpan.FromHours(13);
            Scenes.Load(GameScenes.Main);
            game.Until(() => UIEveryDayReward.IsShow, timeout: 3);
            game.Wait(1);
            chests = Chests.CountAll;
            Collect(game);
            Assert.Equal(chests + 2, Chests.CountAll);
        });
        // The clock set back a day: the strip waits for a day after its last collection.
        scenario.Now = new DateTime(2026, 3, 14, 18, 0, 0);
        scenario.Launch(game =>
        {
            InHub(game);
            Assert.False(UIEveryDayReward.IsShow);
            Assert.Equal(2, EveryDayReward.GetCurrentDay());
            Assert.Equal(chests + 2, Chests.CountAll);
        });
        scenario.Now = new DateTime(2026, 3, 16, 9, 0, 0);
        scenario.Launch(game =>
        {
            InHub(game);
            points = Data.SkillsPoint;
            Collect(game);
            Assert.Equal(points + 5, Data.SkillsPoint);
        });
        scenario.Now = new DateTime(2026, 3, 16, 23, 59, 0);
        scenario.Launch(game =>
        {
            InHub(game);
            Assert.False(UIEveryDayReward.IsShow);
            Assert.Equal(points + 5, Data.SkillsPoint);
        });
    }

    [Fact]
    public void While_the_tracks_stay_closed_nothing_of_theirs_shows_even_past_midnight() => Scenario.Run(game =>
    {
        Setting.OffTutorials = true;
        BattlePassSystem.AddScore(600, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        game.LaunchToTab(Navigation.Shop);
        game.ClickAndWait("MainTab");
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
        var yesterday = (int)(game.Now.Ticks / TimeSpan.TicksPerDay) - 1;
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
            EveryDayReward.CollectReward();
            var record = Data.GetSaveDataEveryDayReward()!;
            weeks.Add($"{record.Week}:{record.Day}:{record.RewardSettingID}:{record.IsTutorial}");
            (record.Day, record.DateDayLastReward) = (6, yesterday);
        }

        Assert.Equal(["1:0:Tutor_2:True", "2:0:Tutor_3:True", "3:0:StandardWeek:False"], weeks);
    });

    private static void InHub(GameDriver game)
    {
        OpenGameElementsManager.OpenClosedFeatures = true;
        Setting.OffTutorials = true;
        OfferContent.BattlePass.LastTimeClose = game.Now;
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        game.LaunchToMain();
        game.Wait(1.5f);
    }

    private static void Collect(GameDriver game)
    {
        game.ClickAndWait("CollectDaily");
        game.ClickAndWait("CloseRewards");
        Assert.False(UIEveryDayReward.IsShow);
        Assert.False(EveryDayReward.CanCollectReward);
    }
}
