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
        var bot = new Bot(game);

        // Won: the talent base of 10 at level 5, for a whole boss. Each run counts only its own boss.
        var points = Data.SkillsPoint;
        var generator = Start(bot, expectedList: 0);
        KillTheBoss(bot);
        Assert.Equal(2, bot.Picks.Count);
        Assert.True(GameManager.IsGameFinished);
        var won = GameManager.CalcRandomRewards(win: true);
        Assert.Equal(50, won.OfType<RewardCurrency>().Single(reward => reward.CurrencyType == CurrencyType.SkillPoint).Count);
        Assert.Equal(GameManager.FullTimePlay >= 20 ? 2 : 0, won.Count(reward => reward is RewardBattlePassPoint or RewardTrophyPoint));
        bot.Collect(won: true);
        Assert.Equal(points + 50, Data.SkillsPoint);

        // Lost while the boss lives: no skill points.
        Start(bot, expectedList: 1);
        bot.PlayUntil(() => Scenes.Find<Boss>() is not null, timeout: 60);
        GameManager.FinishGame();
        Assert.DoesNotContain(GameManager.CalcRandomRewards(win: false), reward => reward is RewardCurrency);
        bot.Collect(won: false);
        Assert.Equal(points + 50, Data.SkillsPoint);

        // Two plays a day: the card is shut until the next day's first scene.
        game.Click("ChallengeTab");
        game.Wait(0.5f);
        Assert.False(Scenes.FindAll<Button>().Find(button => button.Name == "PlayBossRush")!.Interactable);
        game.Now += TimeSpan.FromDays(1);
        GameManager.LoadMainScene();
        game.TakeDailyReward();
        Start(bot, expectedList: 2);
        Assert.Equal(1, GameManager.GetDataModeSave(GameModeID.BossRush).CountPlay);
    });

    [Fact]
    public void A_loss_after_a_long_fight_pays_points_but_no_skill_points() => Scenario.Run(game =>
    {
        game.OpenClosedFeatures();
        game.LaunchToMain();
        Data.MaxLevel = 4;
        var bot = new Bot(game);
        Start(bot, expectedList: 0);
        PlayerManager.player.SetColliderActive(false);
        bot.PlayUntil(() => GameManager.FullTimePlay > 20.5f, timeout: 120);
        GameManager.FinishGame();
        var rewards = GameManager.CalcRandomRewards(win: false);
        Assert.Equal([50.0, 25.0], rewards.Select(reward => reward.Count));
    });

    private static GameModeBossRush_Generator Start(Bot bot, int expectedList)
    {
        bot.StartChallenge(GameModeID.BossRush);
        var generator = GameManager.Instance.CurrentMode.FindService<GameModeBossRush_Generator>()!;
        Assert.Equal(expectedList, generator.CurrentIndexBoss);
        return generator;
    }

    private static void KillTheBoss(Bot bot)
    {
        bot.PlayUntil(() => Scenes.Find<Boss>() is not null, timeout: 60);
        Assert.Equal(30, GameManager.TimeModePlay);
        bot.PlayUntil(timeout: 60, condition: () =>
        {
            foreach (var block in Block.ActiveBlock.ToArray())
                block.ApplyDamage(block.CurrentHP, AbilityType.None);
            return !GameManager.IsBossLife;
        });
    }
}
