/*
 * Plays whole boss fights and checks their events, score, movement, health reports and clean-up.
 * The theories take boss indexes from EveryBoss and hand them to two shared bodies: BeatsABoss
 * lets the bot win the fight, while KeepsAhead only watches the boss move and stop. One longer
 * test plays the first level through and records the events of its bosses, and the remaining tests
 * damage blocks by hand to reach a certain state. Time advances only through the game driver or
 * the bot, so each check sees the state after the last step.
 */
namespace Updraft.Tests.Bosses;

public class BossFightTests
{
    /// <summary>The bosses in three shares, each in a class of its own so that they fight side by side.</summary>
    public static TheoryData<int> EveryBoss(int share) => Shares.Of<int>([.. Enumerable.Range(0, 6)], share, 3);

    [Theory]
    [MemberData(nameof(EveryBoss), 0)]
    public void The_bot_beats_a_boss_for_its_whole_score_and_the_field_clears(int index) => BeatsABoss(index);

    public class Share2
    {
        /// <summary>
        /// The data method sits on the outer class, so MemberType must name it; xUnit would
        /// otherwise look on the nested class.
        /// </summary>
        [Theory]
        [MemberData(nameof(EveryBoss), 1, MemberType = typeof(BossFightTests))]
        public void The_bot_beats_a_boss_for_its_whole_score_and_the_field_clears(int index) => BeatsABoss(index);
    }

    public class Share3
    {
        [Theory]
        [MemberData(nameof(EveryBoss), 2, MemberType = typeof(BossFightTests))]
        public void The_bot_beats_a_boss_for_its_whole_score_and_the_field_clears(int index) => BeatsABoss(index);
    }

    public class Onlooker
    {
        [Theory]
        [MemberData(nameof(EveryBoss), 0, MemberType = typeof(BossFightTests))]
        public void A_boss_keeps_ahead_of_the_ship_and_stands_still_in_a_pause_and_after_a_loss(int index) =>
            KeepsAhead(index);
    }

    public class Onlooker2
    {
        [Theory]
        [MemberData(nameof(EveryBoss), 1, MemberType = typeof(BossFightTests))]
        public void A_boss_keeps_ahead_of_the_ship_and_stands_still_in_a_pause_and_after_a_loss(int index) =>
            KeepsAhead(index);
    }

    public class Onlooker3
    {
        [Theory]
        [MemberData(nameof(EveryBoss), 2, MemberType = typeof(BossFightTests))]
        public void A_boss_keeps_ahead_of_the_ship_and_stands_still_in_a_pause_and_after_a_loss(int index) =>
            KeepsAhead(index);
    }

    private static void BeatsABoss(int index)
    {
        // Three seeds guard against a result that holds by luck. Boss 2 gets seeds 21 to 23, so no
        // two bosses share one, and each pass builds and disposes its own scenario.
        for (var seed = 1; seed <= 3; seed++)
        {
            using var scenario = new Scenario { Seed = 10 * index + seed };
            scenario.Launch(game =>
            {
                var fight = new BossFight(game, BossTemplates.All[index]);
                // Score and time are taken before play starts, because the checks below compare
                // differences.
                var (score, start) = (GameManager.GetCurrentScore, Clock.Time);

                // This is about the boss's side of the fight; how well the bot dodges is measured by whole levels.
                fight.Ship.SetColliderActive(false);

                fight.Bot.PlayUntil(() => fight.IsOver);

                // The exact list shows that each event came once and in this order.
                Assert.Equal(["OnBossSpawn", "OnBossStartDead", "OnBossDead"], fight.Story);
                // The perks that the bot was offered make for a wide spread.
                Assert.InRange(Clock.Time - start, 5, 60);
                Assert.Equal(LevelCoreScoreFormula.GetScorePerBoss(1), GameManager.GetCurrentScore - score, 3);
                Assert.NotEmpty(fight.Patterns);

                // The bot plays on for another 4.2 s, and by then neither the boss nor any pattern
                // it sent may remain.
                var end = Clock.Time;
                fight.Bot.PlayUntil(() => Clock.Time > end + 4.2f);
                Assert.False(fight.Boss.Exists() || fight.Patterns.Exists(pattern => pattern.Exists()));
            });
        }
    }

    // Only real shots, and no clearing by hand, show that a fight leaves nothing behind that keeps the next boss away.
    [Fact]
    public void The_bot_meets_and_beats_the_three_bosses_of_the_first_level_in_turn()
    {
        using var scenario = new Scenario { Seed = 7 };
        scenario.Launch(game =>
        {
            var story = new List<string>();
            // The handlers are attached before the launch, so that the first boss is heard as
            // well.
            Events.OnBossSpawn += boss => story.Add($"{boss.Name} comes");
            Events.OnBossStartDead += boss => story.Add($"{boss.Name} breaks");
            Events.OnBossDead += boss => story.Add($"{boss.Name} goes");
            game.LaunchToMain();
            GameManager.StartGame(GameModeID.Levels);
            PlayerManager.player.SetColliderActive(false);

            Assert.True(new Bot(game).PlayRun(timeout: 300));

            Assert.Equal(2, Data.CurrentLevel);
            // Each boss should account for three entries in a row. Its name is taken as the first
            // word, so this relies on boss names without spaces.
            var bosses = story.Chunk(3).Select(turn => turn[0].Split(' ')[0]).ToArray();
            Assert.Equal(3, bosses.Length);
            // The expected story is rebuilt from the names alone, so a boss that comes before the
            // last one has gone breaks the match.
            Assert.Equal(bosses.SelectMany(name => new[] { $"{name} comes", $"{name} breaks", $"{name} goes" }), story);
        });
    }

    private static void KeepsAhead(int index) => Scenario.Run(game =>
    {
        var fight = new BossFight(game, BossTemplates.All[index]).AsOnlooker();
        // The boss gets two seconds to arrive; the positions are then sampled every 0.2 s for ten
        // seconds.
        game.Wait(2);
        for (var i = 0; i < 50; i++)
        {
            game.Wait(0.2f);
            Assert.All(fight.Body, block => Assert.True(
                CameraBounds.InScreen(block.Position, 0) && block.Position.Y > CameraBounds.ScreenToWorldY(0.35f)));
        }

        StandsStill(Events.ApplicationPaused.Call);
        // The pause is lifted before the game is lost, so that the second check starts from a boss
        // that is free to move.
        Events.ApplicationResumed.Call();
        StandsStill(GameManager.FinishGame);

        void StandsStill(Action stop)
        {
            // A shot that was already on its way still lands.
            stop();
            // With the clock set to full speed, the boss has to stand still by itself and not
            // because time has stopped.
            Clock.Scale = 1;
            game.Wait(1.2f);
            // After 1.2 s for shots under way, place and count are noted and must be the same six
            // seconds later.
            var (place, sent) = (fight.Body[0].Position, fight.Patterns.Count);
            game.Wait(6);
            Assert.Equal((place, sent), (fight.Body[0].Position, fight.Patterns.Count));
        }
    });

    [Fact]
    public void Its_figure_stays_on_the_screen_when_only_a_block_at_the_edge_is_left() => Scenario.Run(game =>
    {
        var fight = new BossFight(game, BossTemplates.Pinch).AsOnlooker();
        game.Wait(3);
        // The largest X minus Y is the block furthest to the lower right: (2, -1) gives 3, while
        // (2, 1) gives only 1.
        var corner = fight.Body.MaxBy(block => block.Object.LocalPosition.X - block.Object.LocalPosition.Y)!;
        // FindAll returns a list of its own, so blocks may leave the body while the loop breaks
        // them.
        fight.Body.FindAll(block => block != corner).ForEach(block => block.ApplyDamage(block.CurrentHP, AbilityType.Front));
        var screen = new Box(CameraBounds.GetLeftX(), CameraBounds.GetDownY(), CameraBounds.GetRightX(), CameraBounds.GetTopY());

        for (var frame = 0; frame < 5 * game.FrameRate; frame++)
        {
            game.Step();
            // Glows are left out, so only the solid parts of the figure are held to the screen.
            foreach (var view in fight.Boss.GetElemet<BossFigure>()!.Object.FindAllInChildren<SpriteView>().Where(view => view.Sprite != Shapes.Glow))
            {
                var drawn = Box.Around(Vector2.Zero, view.Size).Transform(view.ToWorld);
                Assert.InRange(drawn.Center.X, screen.Min.X, screen.Max.X);
                // The right edge may stick out by up to half a block, while the centre must stay
                // inside.
                Assert.InRange(drawn.Max.X, screen.Min.X, screen.Max.X + BlockGenerator.BaseBlockSize / 2);
            }
        }
    });

    [Fact]
    public void Every_hit_reports_the_health_after_it_once_and_so_does_the_killing_one() => Scenario.Run(game =>
    {
        var fight = new BossFight(game, BossTemplates.Pinch).AsOnlooker();
        // The full health is summed before any hit, while each block is still in the body.
        var (full, block, reports) = (fight.Body.Sum(each => each.MaxHP), fight.Body[0], new List<double>());
        // Progress is the share of health lost, so multiplied by the full health it gives the
        // damage so far.
        Events.OnChangeHP += boss => reports.Add(Math.Round(boss.Progress * full));

        block.ApplyDamage(1, AbilityType.Front);
        // The second hit is far larger than what is left, yet the total ends at the block's own
        // maximum: only health it really had is counted.
        block.ApplyDamage(1e6, AbilityType.Front);

        Assert.Equal([1, block.MaxHP], reports);
        Assert.Equal(block.Position, fight.Boss.LastBlockPosition);
    });

    [Fact]
    public void A_ship_lost_during_the_death_wave_wins_only_once_it_is_revived() => Scenario.Run(game =>
    {
        var fight = new BossFight(game, BossTemplates.Bolt).AsOnlooker();
        fight.BreakBody();
        game.Wait(0.5f);

        // The game is lost half a second into the death wave. Three seconds later the story must
        // still end with the break, and after the revival the death has one second to follow.
        GameManager.FinishGame();
        game.Wait(3);
        Assert.Equal("OnBossStartDead", fight.Story[^1]);

        GameManager.ContinueGame();
        game.Until(() => fight.IsOver, timeout: 1);
    });
}
