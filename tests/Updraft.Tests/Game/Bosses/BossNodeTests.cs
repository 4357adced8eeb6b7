/*
 * Checks the behaviour nodes that build a boss from a text grid, move it and scale it with its
 * health. Spawn puts a bare boss in the middle of the screen, runs the set-up nodes in order and
 * then the node under test, and returns after one step with the blocks in place. Tests of movement
 * then step frame by frame and compare positions with the camera's borders, partly through
 * StaysInBand. Lengths are given in cells of one block, so the expected numbers can be read off
 * the grid.
 */
namespace Updraft.Tests.Bosses;

public class BossNodeTests
{
    private static float Cell => BlockGenerator.BaseBlockSize;

    /// <summary>
    /// Zeros leave gaps. The horizontal place is the column minus half the column count, rounded
    /// down: with four columns the first is at -2 and the last at 1. Heights count from the bottom
    /// edge, so the upper of two rows is at 1.5 and the lower at 0.5.
    /// </summary>
    [Theory]
    [InlineData("0,1,0\n2,3,2", "GREEN 0 1.5|ORANGE -1 0.5|RED 0 0.5|ORANGE 1 0.5")]
    [InlineData("1,0,0,5", "GREEN -2 0.5|Yellow 1 0.5")]
    public void A_grid_becomes_blocks_with_seven_times_the_spawn_health(string grid, string expected) => Scenario.Run(game =>
    {
        var blocks = Spawn(game, grid).GetElemet<BossBehaviour>()!.Blocks;

        Assert.Equal(expected, string.Join('|', blocks.Select(block =>
            $"{block.GetColorType} {block.Object.LocalPosition.X / Cell:0.#} {block.Object.LocalPosition.Y / Cell:0.#}")));
        // Spawn passes a health of 1000. Undoing the split among the blocks and the factor for the
        // colour should give about 7000, and the range leaves some 6% either way.
        Assert.All(blocks, block => Assert.InRange(
            block.MaxHP * blocks.Count / BlockMultiplierHP.GetMultiplier(HPType.Boss, block.GetColorType), 6600, 7400));
    });

    [Fact]
    public void An_uneven_grid_is_reported_and_makes_no_blocks() => Scenario.Run(game =>
    {
        Assert.Empty(Spawn(game, "1,1\n1").Object.FindAllInChildren<Block>());
        game.Log.ExpectError("SpawnPattern: Fail parce boss pattern!");
    });

    [Fact]
    public void A_bouncing_body_stays_between_its_borders_and_names_each_side_it_hits() => Scenario.Run(game =>
    {
        var hits = new HashSet<(Side, int)>();
        // Each hit is kept with the sign of the new direction along the axis that it changed. The
        // set drops repeats.
        var boss = Spawn(game, "1", new BN_Boss_Move_Loop(new Vector2(0.4f, 0.8f))
        {
            OnChangeDirection = (way, side) => hits.Add((side, Math.Sign(side is Side.Left or Side.Right ? way.X : way.Y))),
        });
        // Spawn has already run a frame, so whatever was reported at the start is thrown away.
        hits.Clear();

        StaysInBand(game, boss, 0.4f, 0.8f);

        // Each sign points back inside: rightwards after the left side, downwards after the top.
        Assert.Equal([(Side.Left, 1), (Side.Right, -1), (Side.Top, -1), (Side.Bottom, 1)], hits.Order());
    });

    [Fact]
    public void Scattered_blocks_stay_between_their_borders_and_bounce_off_each_other() => Scenario.Run(game =>
    {
        var boss = Spawn(game, "1,0,1", new BN_Boss_MoveBlocks_Loop(new Vector2(0.4f, 0.8f)) { Angle = new Vector2(45) });
        var blocks = boss.GetElemet<BossBehaviour>()!.Blocks;

        // The limit lies below one full cell, which leaves room for a slight overlap at the moment
        // of a bounce.
        StaysInBand(game, boss, 0.4f, 0.8f,
            () => Assert.True(Vector2.Distance(blocks[0].Position, blocks[1].Position) > 0.7f * Cell));
    });

    [Fact]
    public void A_flight_to_a_corner_ends_with_the_whole_body_on_the_screen() => Scenario.Run(game =>
    {
        var boss = Spawn(game, "1,1,1", new SequenceNode(new BN_Boss_MoveToPoint(Vector2.One), new DelayNode(99)));
        game.Wait(4);

        // Three blocks in a row reach 1.5 cells to either side of the centre. The origin is at
        // their bottom edge, so the whole cell of height has to fit above it.
        var corner = CameraBounds.ScreenToWorld(Vector2.One) - new Vector2(1.5f, 1) * Cell;
        Near.Equal(corner, boss.Object.Position, tolerance: 0.06f * Cell);
    });

    [Fact]
    public void A_timed_sweep_ends_on_time_and_turns_at_both_sides_with_the_body_on_the_screen() => Scenario.Run(game =>
    {
        var (start, end) = (0f, 0f);
        // The two event nodes take the time just before and just after the sweep, and the last
        // delay occupies the sequence afterwards.
        var boss = Spawn(game, "1,1,1", new SequenceNode(
            new BN_Boss_Call_Event(() => start = Clock.Time),
            new BN_Boss_Move_Horizontal_Lenght(new Vector2(2), speedMultiplier: 3),
            new BN_Boss_Call_Event(() => end = Clock.Time),
            new DelayNode(99)));
        var (left, right) = (float.MaxValue, float.MinValue);

        // The limit of three seconds keeps a sweep that never ends from hanging the test; end then
        // stays 0 and the range check fails.
        for (var frame = 0; end == 0 && frame < 3 * game.FrameRate; frame++)
        {
            game.Step();
            (left, right) = (Math.Min(left, boss.Object.Position.X), Math.Max(right, boss.Object.Position.X));
        }

        Assert.InRange(end - start, 2, 2.1f);
        // The centre turns 1.5 cells short of each side, half the width of the three blocks.
        Near.Equal(
            new Vector2(CameraBounds.GetLeftX(), CameraBounds.GetRightX()) + new Vector2(1.5f, -1.5f) * Cell,
            new Vector2(left, right), tolerance: 0.01f * Cell);
    });

    [Fact]
    public void Speed_and_size_follow_the_lost_health() => Scenario.Run(game =>
    {
        var boss = Spawn(game, "1", new LoopNode(
            new BN_Boss_CalcCurrentHealth(),
            new BN_Boss_Change_CurrentSpeedForHealth(new Vector2(1, 3)),
            new BN_Boss_Change_RootSizeForHealth(new Vector2(1, 0.6f))));
        var behaviour = boss.GetElemet<BossBehaviour>()!;

        behaviour.Blocks[0].ApplyDamage(behaviour.Blocks[0].MaxHP / 4, AbilityType.Front);
        game.Step();

        // A quarter of the health is gone, so both ranges are a quarter of the way along: the
        // starting speed 3 times 1.5 gives 4.5, and the size drops from 1 to 0.9.
        behaviour.GetBlackboardValue(BlackboardKeys.MOVE_SPEED_CURRENT, out float speed);
        Near.Equal(new Vector2(4.5f, 0.9f), new Vector2(speed, boss.Object.Scale.X));
    });

    private static void StaysInBand(GameDriver game, Boss boss, float lower, float upper, Action? check = null)
    {
        var band = new Box(CameraBounds.ScreenToWorld(new Vector2(0, lower)), CameraBounds.ScreenToWorld(new Vector2(1, upper)));
        for (var frame = 0; frame < 900; frame++)
        {
            game.Step();
            // A box equals its intersection with the band only if it lies wholly inside, so one
            // comparison covers all four sides.
            foreach (var block in boss.GetElemet<BossBehaviour>()!.Blocks)
                Near.Equal(Box.Around(block.Position, block.Size), Box.Around(block.Position, block.Size).Intersect(band));
            check?.Invoke();
        }
    }

    /// <summary>A bare boss in the middle of a field that stands still.</summary>
    private static Boss Spawn(GameDriver game, string grid, BehaviourNode? then = null)
    {
        _ = new FiringRange(game);
        Events.ApplicationPaused.Call();
        PoolManager.ReturnedToPoolAll();
        var (blackboard, boss) = (new Blackboard(), new Boss("Bare", BossArt.Pupil));
        // The order matters: blocks must exist before they are initialised, and health and size
        // are worked out from them. The node under test comes last, or a long delay when none is
        // given.
        var root = new AlwaysContinueSequenceNode(
            new BN_Boss_SpawnPattern(BossPieces.Armour, grid),
            new BN_Boss_BlockInitialize(),
            new BN_Boss_CalcFullHealth(),
            new BN_Boss_Initialize_Stats(3),
            new BN_Boss_CalcSize(),
            then ?? new DelayNode(99));
        var middle = CameraBounds.ScreenToWorld(new Vector2(0.5f));
        Scenes.Add(new SceneObject { Position = middle, Children = [root.Object] }
            .With(boss, new BossBehaviour(blackboard, root)));
        boss.Initialize();
        boss.Spawn(1000);
        // This step lets the tree run its set-up, as callers read the blocks straight away.
        game.Step();
        return boss;
    }
}
