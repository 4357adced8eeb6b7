namespace Updraft.Tests.Run;

public class BossRushTests
{
    [Fact]
    public void The_card_starts_fights_that_pay_by_the_result_until_the_day_is_over() => Scenario.Run(game =>
    {
        game.OpenClosedFeatures();
        Setting.OffTutorials = true;
        game.LaunchToMain();
        (Data.CurrentLevel, Data.MaxLevel) = (2, 5);
        (Data.UpgradeSpeed, Data.UpgradePower) = (4, 4);
        var bot = new Bot(game);

        // Won: the talent base of 10 at level 5, for a whole boss. Each run counts only its own boss.
        var points = Data.SkillsPoint;
        var generator = Start(bot, expectedList: 0);
        Assert.Equal(0, generator.Progress);
        bot.PlayUntil(() => Scenes.Find<Boss>() is not null, timeout: 60);
        Assert.Equal(30, GameManager.TimeModePlay);
        Assert.True(bot.PlayRun(timeout: 120), "The bot, with the upgrades of a player of level 5, beats the boss.");
        Assert.Equal(2, bot.Picks.Count);
        var won = GameManager.CalcRandomRewards(win: true);
        Assert.Equal(50, won.OfType<RewardCurrency>().Single(reward => reward.CurrencyType == CurrencyType.SkillPoint).Count);
        Assert.Equal(GameManager.FullTimePlay >= 20 ? 2 : 0, won.Count(reward => reward is RewardBattlePassPoint or RewardTrophyPoint));
        game.Wait(1);
        Assert.False(ResultShows(game, UIPreviewElementsProgressBar.UnlockBar), "A challenge brings no unlock nearer.");
        bot.Collect(won: true);
        Assert.Equal(points + 50, Data.SkillsPoint);

        // Lost for real, steered into the boss once it is half down: half the skill points. The first run's handlers are gone,
        // so this boss too is as tough as one met after 30 s.
        generator = Start(bot, expectedList: 1);
        bot.PlayUntil(() => Scenes.Find<Boss>() is not null, timeout: 60);
        Assert.Equal(30, GameManager.TimeModePlay);
        bot.PlayUntil(timeout: 60, condition: () =>
        {
            foreach (var block in Block.ActiveBlock.ToArray())
                block.ApplyDamage(block.CurrentHP * 0.05, AbilityType.None);
            return generator.ProgressStage > 0.5f;
        });

        // Its own fire must not finish the boss before the ship meets a block.
        PlayerManager.player.SetShooting(1, 0);
        Crash.Into(game, bot, Crash.Ahead);
        var progress = GameManager.GetProgress;
        Assert.InRange(progress, 50, 99.9f);
        var lost = GameManager.CalcRandomRewards(win: false).OfType<RewardCurrency>().Single();
        Assert.Equal(Math.Round(50 * progress / 100, MidpointRounding.ToEven), lost.Count);
        game.Wait(1);
        Assert.False(ResultShows(game, Finish.ScoreCard), "A Boss Rush has no score to show.");
        bot.Collect(won: false);
        Assert.Equal(points + 50 + lost.Count, Data.SkillsPoint);
        Assert.InRange(GameManager.GetDataModeSave(GameModeID.BossRush).Progress, progress, 99.9f);

        // Two plays a day: the card is shut until the next day's first scene.
        game.Click(NavigationButtons.TabName(Navigation.Challenge));
        game.Wait(0.5f);
        Assert.False(Scenes.FindAll<Button>().Find(button => button.Name == "PlayBossRush")!.Interactable);
        game.Now += TimeSpan.FromDays(1);
        GameManager.LoadMainScene();
        game.TakeDailyReward();
        Start(bot, expectedList: 2);
        Assert.Equal(1, GameManager.GetDataModeSave(GameModeID.BossRush).CountPlay);
    });

    [Fact]
    public void A_loss_after_a_long_fight_pays_points_and_the_share_of_the_boss_brought_down() => Scenario.Run(game =>
    {
        game.OpenClosedFeatures();
        game.LaunchToMain();
        Data.MaxLevel = 4;
        var bot = new Bot(game);
        var generator = Start(bot, expectedList: 0);
        PlayerManager.player.SetColliderActive(false);
        bot.PlayUntil(() => GameManager.FullTimePlay > 20.5f, timeout: 120);
        PlayerManager.player.SetColliderActive(true);
        Crash.Into(game, bot, Crash.Ahead);

        // The skill points follow the boss's lost health, the points only the time.
        var skill = Math.Round(40 * generator.Progress / 100, MidpointRounding.ToEven);
        var rewards = GameManager.CalcRandomRewards(win: false);
        Assert.Equal([.. skill > 0 ? [skill] : Array.Empty<double>(), 50.0, 25.0], rewards.Select(reward => reward.Count));
    });

    private static bool ResultShows(GameDriver game, string name) =>
        Scenes.FindAll<Widget>().Any(widget => widget.Name == name && game.IsSeen(widget));

    private static GameModeBossRush_Generator Start(Bot bot, int expectedList)
    {
        bot.StartChallenge(GameModeID.BossRush);
        var generator = GameManager.Instance.CurrentMode.FindService<GameModeBossRush_Generator>()!;
        Assert.Equal(expectedList, generator.CurrentIndexBoss);
        return generator;
    }
}
