/*
 * Plays the levels from start to finish and checks the rules around a run.
 * EveryStageReachesItsBoss takes one level through all its stages, and the level list is split
 * over LevelsTests and its Share classes so that the slow cases can run side by side. Start is the
 * shared way into a run and returns the mode once play has begun. Runs holds the checks on
 * reloading, saved counters, the progress bar and the perk offers.
 */
namespace Updraft.Tests.Run;

public class LevelsTests
{
    /// <summary>
    /// Deals the 21 levels out over five shares. Every share from 0 to 4 needs a class that asks
    /// for it, or its levels go untested.
    /// </summary>
    public static TheoryData<int> Levels(int share) => Shares.Of<int>([.. Enumerable.Range(1, 20), 27], share, 5);

    [Theory]
    [MemberData(nameof(Levels), 0)]
    public void Every_stage_reaches_its_boss(int level) => EveryStageReachesItsBoss(level);

    /// <summary>
    /// xUnit runs the cases of one class in turn but different classes in parallel, hence a class
    /// for each share. MemberType is needed because Levels sits on the outer class.
    /// </summary>
    public class Share2
    {
        [Theory]
        [MemberData(nameof(Levels), 1, MemberType = typeof(LevelsTests))]
        public void Every_stage_reaches_its_boss(int level) => EveryStageReachesItsBoss(level);
    }

    public class Share3
    {
        [Theory]
        [MemberData(nameof(Levels), 2, MemberType = typeof(LevelsTests))]
        public void Every_stage_reaches_its_boss(int level) => EveryStageReachesItsBoss(level);
    }

    public class Share4
    {
        [Theory]
        [MemberData(nameof(Levels), 3, MemberType = typeof(LevelsTests))]
        public void Every_stage_reaches_its_boss(int level) => EveryStageReachesItsBoss(level);
    }

    public class Share5
    {
        [Theory]
        [MemberData(nameof(Levels), 4, MemberType = typeof(LevelsTests))]
        public void Every_stage_reaches_its_boss(int level) => EveryStageReachesItsBoss(level);
    }

    private static void EveryStageReachesItsBoss(int level) => Scenario.Run(game =>
    {
        game.LaunchToMain();
        Data.CurrentLevel = Data.MaxLevel = level;
        // Level 27 is expected to play entry 19, at index 18; the other levels read their own
        // entry.
        var stages = LevelTable.All[(level == 27 ? 19 : level) - 1].Stages;
        var generator = Start(game).FindService<GameModeLevels_Generator>()!;
        Boss? announced = null;
        // The announcement comes before the boss is in the scene, so the loop waits for the two
        // separately.
        Events.OnStartGenerationBoss.Subscribe(boss => announced = boss);
        PlayerManager.player.SetColliderActive(false);
        game.FrameRate = 10;
        var stars = Scenes.Find<Parallax>()!.Object.Children.ToArray()[3..].OfType<Particles>().ToArray();

        foreach (var (index, stage) in stages.Index())
        {
            // Holds at the start and again after each boss, so a boss's death must have moved the
            // generator on to the next stage.
            Assert.Same(stage, generator.GetCurrentLevelPattern());
            announced = null;
            new Bot(game).PlayUntil(() => announced is not null, timeout: 120);
            Assert.InRange(generator.GenerationCount, 4, 40);

            // The stage's last perk may still come, and has to be picked.
            new Bot(game).PlayUntil(() => Scenes.Find<Boss>() is not null, timeout: 30);
            new Bot(game).PlayUntil(timeout: 30, condition: () =>
            {
                // Works on a copy, as breaking blocks changes the active list. Repeating it on
                // every check also brings down blocks that arrive later.
                foreach (var block in Block.ActiveBlock.ToArray())
                    block.ApplyDamage(block.CurrentHP, AbilityType.None);
                return !GameManager.IsBossLife;
            });

            // Each of the first two bosses brings a nearer layer of stars.
            Assert.Equal(Math.Min(index + 2, 3), stars.Count(layer => layer.IsPlaying));
        }

        // Winning the highest open level moves both the current and the highest level up by one.
        Assert.Equal((level + 1, level + 1), (Data.CurrentLevel, Data.MaxLevel));
        var chests = GameManager.CalcRandomRewards(win: true).OfType<RewardChest>().ToArray();
        // Level 1 gives exactly 2 chests, level 3 between 2 and 6, and from level 5 on the upper
        // bound stays at 10.
        Assert.InRange(chests[0].Count, 2, 2 + Math.Min(2 * level - 2, 8));
        Assert.Equal((ChestType.Gold, 1), (chests[1].ChestType, chests[1].Count));
    });

    /// <summary>
    /// Pay is nearly even at first, 22 for one second and 1309 for sixty, and then slows: 200 s
    /// bring 2073, well under 200 times the first second.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 22)]
    [InlineData(1, 60, 1309)]
    [InlineData(1, 200, 2073)]
    [InlineData(3, 150, 25200)]
    public void Time_pays_by_the_level(int level, float seconds, double score) =>
        Assert.Equal(score, LevelCoreScoreFormula.GetCoreScoreAtTime(seconds, LevelCoreScoreFormula.CreateCache(level)));

    /// <summary>
    /// Waits for IsPlay, so callers can use the mode's services and the player straight away.
    /// </summary>
    private static GameModeBase Start(GameDriver game)
    {
        game.Wait(0.5f);
        GameManager.StartGame(GameModeID.Levels);
        var mode = GameManager.Instance.CurrentMode;
        game.Until(() => mode.IsPlay);
        return mode;
    }

    /// <summary>Whole runs, in a class of their own so that they run beside the levels.</summary>
    public class Runs
    {
        [Fact]
        public void A_second_run_after_the_reload_works_like_the_first() => Scenario.Run(game =>
        {
            game.LaunchToMain();
            for (var run = 1; run <= 2; run++)
            {
                var mode = Start(game);
                Assert.Equal(("LEVEL 1-1", 0), (GameManager.GetTitle, GameManager.GetCurrentScore));
                var bot = new Bot(game);
                bot.PlayUntil(() => GameManager.FullTimePlay > 21);
                Assert.NotEmpty(bot.Picks);
                Assert.InRange(GameManager.GetCurrentScore, 200, 470);

                // Patterns that go with the scene were not cleared, and pay nothing.
                var paid = 0;
                PatternBlock.OnDestroyPattern.Subscribe(pattern => paid += pattern.IsGetHardCoin ? 1 : 0);
                // Leaves only while a pattern is alive, since otherwise the check that nothing was
                // paid would prove nothing.
                bot.PlayUntil(() => PatternBlock.LifePattern.Count > 0);
                GameManager.LoadMainScene();
                game.Until(() => !mode.Exists());
                Assert.Empty(PatternBlock.LifePattern);
                Assert.Equal(0, paid);
                // Both counters grow by one a run, though each run is left halfway.
                Assert.Equal((run, run), (Data.CountTryPlayOvertime, GameManager.GetDataModeSave(GameModeID.Levels).CountPlay));
            }
        });

        [Fact]
        public void The_first_run_after_midnight_counts_for_the_new_day() => Scenario.Run(game =>
        {
            game.LaunchToMain();
            // With two plays saved for today, a count that was not reset would come out as 3
            // instead of 1.
            GameManager.GetDataModeSave(GameModeID.Levels).CountPlay = 2;
            game.Now += TimeSpan.FromDays(1);

            Assert.Equal(1, Start(game).GetSaveData().CountPlay);
        });

        [Fact]
        public void A_save_with_too_few_modes_grows() => Scenario.Run(game =>
        {
            // The empty save has to be in place before the launch, so that the game starts up with
            // it.
            Data.SetDataGameManager(new GameManager.DataSave());
            game.LaunchToMain();
            Start(game);

            Assert.Equal(1, Data.GetSaveGameManager()?.ModesData[0].CountPlayOvertime);
        });

        [Fact]
        public void The_bar_waits_at_an_untaken_mark_and_runs_free_after_the_last() => Scenario.Run(game =>
        {
            game.LaunchToMain();
            Start(game);
            PlayerManager.player.SetColliderActive(false);
            var gun = PlayerManager.player.GetAllAbility()[0];
            // With the gun off and no perk taken, the bar has to stop at the first mark, 0.12,
            // although time runs on.
            gun.Deactivate();
            var bar = ProgressPath.Instance.Object.FindInChildren<Slider>()!;
            game.Wait(7);
            Assert.Equal(0.12f, bar.Value, 0.001f);

            // Ten perks are more than the three marks of a stage, so nothing holds the bar back
            // and it shows the true progress.
            for (var perk = 0; perk < 10; perk++)
                Events.SelectPowerUpApply.Call(gun, false);
            game.Step();
            Assert.Equal(GameManager.GetProgressStage, bar.Value, 0.001f);
        });

        [Fact]
        public void A_stage_offers_three_perks_at_5_25_and_45_seconds_each_after_a_pattern() => Scenario.Run(game =>
        {
            game.LaunchToMain();
            Start(game);
            PlayerManager.player.SetColliderActive(false);
            List<float> shown = [];
            var wasShown = false;

            new Bot(game).PlayUntil(timeout: 120, condition: () =>
            {
                // Notes the time only when the panel opens, not on each check while it stays open.
                if (SelectPowerUp.IsShow && !wasShown)
                    shown.Add(GameManager.FullTimePlay);
                wasShown = SelectPowerUp.IsShow;
                return GameManager.IsBossLife;
            });

            Assert.Equal(3, shown.Count);
            // The earliest times allowed are 5.5, 25.5 and 45.5 s. There is no upper limit, as an
            // offer also waits for a pattern.
            foreach (var (index, time) in shown.Index())
                Assert.True(time >= 5.5f + 20 * index, $"Offer {index + 1} came at {time} s.");
        });
    }
}
