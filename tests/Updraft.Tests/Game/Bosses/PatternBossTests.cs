/*
 * Checks the pattern-based boss: the order of its moves and stages, one attack run, and its
 * progress and death. Spawn places the boss with a move system and any extra parts in the upper
 * part of the screen and gives it its life. The tests then step the game, note which move is
 * running or where shots start, and compare that record with the expected one.
 */
namespace Updraft.Tests.Bosses;

public class PatternBossTests
{
    [Fact]
    public void The_loop_begins_at_its_second_move_and_a_hit_advances_at_most_one_stage() => Scenario.Run(game =>
    {
        var fight = new BossFight(game, BossTemplates.Pinch).AsOnlooker();
        // Each move lasts 0.2 s and has a letter, so the order of moves can be written as a
        // string.
        var moves = "FABCXY".ToDictionary(name => name, BossMovePatternBase (_) => new BossMoveStay(0.2f));
        Spawn([.. moves.Values],
            new BossMoveStage(0.01f, moves['F'], [moves['A'], moves['B'], moves['C']]),
            new BossMoveStage(0.02f, null, [moves['X']]),
            new BossMoveStage(1, null, [moves['Y']]));
        var order = "";

        // In 0.95 s there is time for five moves: the opening F, then B, C, A and B, as the loop
        // enters its list at the second place.
        Watch(0.95f);
        // However large this hit is, it leads only to X; the small hit after it is what brings Y.
        fight.Body[0].ApplyDamage(1e6, AbilityType.Front);
        Watch(0.1f);
        fight.Body[0].ApplyDamage(1, AbilityType.Front);
        Watch(0.1f);

        Assert.Equal("FBCABXY", order);

        void Watch(float seconds)
        {
            for (var frame = 0; frame < seconds * game.FrameRate; frame++)
            {
                game.Step();
                // Single throws unless exactly one move is running, so overlaps and gaps fail here
                // too.
                var running = moves.Single(move => move.Value.IsStart).Key;
                // A letter is added only on a change, so a move that follows itself would show
                // once.
                order += order.EndsWith(running) ? "" : running;
            }
        }
    });

    [Fact]
    public void An_attack_run_drops_five_evenly_spaced_shots_and_hands_over() => Scenario.Run(game =>
    {
        _ = new FiringRange(game);
        var attack = new BossAttackSystem(BossPieces.Shot, BossPieces.WarningLine);
        var rest = new BossMoveOldInfinityPattern(new Vector2(0.6f, 0.8f));
        var run = new BossMoveAttackLeftCenterRight(attack, new(0, 0.7f), new(1, 0.7f), new(0.5f, 0.8f))
        {
            Speed = 4,
            NextMovePatternVariants = [rest],
        };
        var places = new List<float>();
        // Patterns of type BossPattern meet a null list and are skipped. The others are noted as
        // fractions of the screen's width, from 0 at the left to 1 at the right.
        PatternBlock.OnStartPattern.Subscribe(pattern => (pattern is BossPattern ? null : places)?.Add(
            MathF.Round(Maths.Fraction(CameraBounds.GetLeftX(), CameraBounds.GetRightX(), pattern.Object.Position.X), 2)));
        CameraSizeChange.ShowColumns(10);
        game.Wait(1.2f);

        Spawn([attack, run, rest], new BossMoveStage(1, run, []));
        game.Until(() => rest.IsStart);

        // These are the centres of five equal strips across the screen.
        Assert.Equal([0.1f, 0.3f, 0.5f, 0.7f, 0.9f], places);
    });

    [Fact]
    public void It_counts_its_lost_health_and_goes_after_its_wave() => Scenario.Run(game =>
    {
        _ = new FiringRange(game);
        var boss = Spawn([]);
        game.Step();
        Assert.Equal(0, boss.ProgressBoss);

        boss.DestroyPattern();
        game.Wait(1);
        // One second after the break the loss is already complete but the boss still exists; 0.4 s
        // later it must be gone.
        Assert.Equal((1, true), (boss.ProgressBoss, boss.Exists()));
        game.Wait(0.4f);
        Assert.False(boss.Exists());
    });

    private static SpaceBossPattern Spawn(Component[] parts, params BossMoveStage[] stages)
    {
        var boss = new SpaceBossPattern(BossArt.Pupil);
        var root = new SceneObject { Position = CameraBounds.ScreenToWorld(new Vector2(0.5f, 0.8f)) };
        BossPieces.Armour.Spawn(root);
        Scenes.Add(root.With([boss, new BossMoveSystem(boss, stages), .. parts]));
        boss.SetLife(1e6);
        return boss;
    }
}
