/*
 * Checks what a boss sends at the player: when a shot is dropped, how its warning and shockwave
 * behave, and which grids the pattern generators yield. Fights run in a scenario with the boss
 * watched rather than beaten. Shots are fired either through the boss's own attack components or
 * straight through BossAttackSystem.ShotPattern. Their effects are read from the fight's pattern
 * list, the static PatternBlock and the BlockBroken event.
 */
namespace Updraft.Tests.Bosses;

public class BossAttackTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_is_dropped_when_the_body_breaks_during_its_delay(bool isRow) => Scenario.Run(game =>
    {
        var fight = new BossFight(game, isRow ? BossTemplates.Vesper : BossTemplates.Pinch).AsOnlooker();
        fight.Boss.GetElemet<Boss_Attack_Korvex>()?.Shot();
        fight.Boss.GetElemet<BossAttackShapeGenerator>()?.Shot();

        fight.BreakBody();
        game.Until(() => fight.IsOver);

        Assert.Empty(fight.Patterns);
    });

    [Fact]
    public void An_empty_shot_raises_its_shockwave_and_leaves_nothing_behind() => Scenario.Run(game =>
    {
        var fight = new BossFight(game, BossTemplates.Vesper).AsOnlooker();
        var radii = new List<float>();
        Events.BlockBroken.Subscribe((_, radius) => radii.Add(radius));

        // An all-zero grid one row high and four columns wide has no blocks to show, yet its
        // shockwave has a radius of four blocks, the grid's longer side.
        fight.Boss.GetElemet<BossAttackSystem>()!.ShotPattern(new int[1, 4], 0, () => Vector2.Zero, linePrecast: true, 0);
        game.Step(5);

        Assert.Equal([4 * BlockGenerator.BaseBlockSize], radii);
        Assert.Empty(PatternBlock.LifePattern);
        Assert.Null(Scenes.Find<LinePrecast>());
    });

    [Fact]
    public void A_shot_grows_in_over_its_warning_and_then_breaks_what_is_near_but_not_itself() => Scenario.Run(game =>
    {
        var fight = new BossFight(game, BossTemplates.Pinch).AsOnlooker();
        var (attack, point) = (fight.Boss.GetElemet<BossAttackSystem>()!, CameraBounds.ScreenToWorld(new Vector2(0.5f, 0.8f)));
        attack.ShotPattern(new[,] { { 1 } }, 0, () => point, linePrecast: false, timePrecast: 0);
        // Both shots aim at one point: the first lands without warning, and the second has 0.75 s
        // to grow.
        attack.ShotPattern(new[,] { { 2, 2 } }, 0, () => point, linePrecast: true, timePrecast: 0.75f);

        game.Wait(0.4f);
        var (near, grown, line) = (fight.Patterns[0], fight.Patterns[1], (LineView)Scenes.Find<LinePrecast>()!.Object);
        // After 0.4 s of 0.75 s the scale is about 0.53, which the tolerance of 0.05 accepts as
        // half.
        Assert.Equal(0.5f, grown.Object.Scale.X, 0.05f);
        Assert.Equal((line.From.Y + CameraBounds.GetDownY()) / 2, line.To.Y, 1f);
        Assert.True(near.IsLife);

        game.Wait(0.45f);
        // The warning has now run out at 0.85 s: the shockwave has removed the first shot, but the
        // second keeps both its blocks.
        Assert.Equal((false, 2), (near.Exists(), grown.Blocks.Count));
        Events.BlockBroken.Call(point, 999);
        Assert.False(grown.IsLife);
    });

    [Fact]
    public void The_rhombus_attack_sends_a_background_and_then_three_volleys() => Scenario.Run(game =>
    {
        var fight = new BossFight(game, BossTemplates.Prism).AsOnlooker();
        var shots = new List<(float Time, float Width)>();
        PatternBlock.OnStartPattern.Subscribe(pattern => shots.Add((Clock.Time, pattern.SizeX)));

        // A width of 10 marks the background, so the wait ends when the second one arrives and
        // closes the cycle.
        game.Until(() => shots.Count(shot => shot.Width == 10) == 2);

        // Times are cut to whole seconds, and Distinct folds equal pairs, so several narrow shots
        // sent within one second count as one volley.
        Assert.Equal(
            [(0, 10), (2, 1), (3, 1), (4, 1), (5, 10)],
            shots.Select(shot => ((int)(shot.Time - shots[0].Time), (int)shot.Width)).Distinct());
    });

    [Fact]
    public void Background_rows_hold_one_to_ten_blocks_of_a_colour_and_grids_come_with_their_mirrors() => Scenario.Run(_ =>
    {
        var rows = new BossFonPatterns_One(BossPieces.Blocks, new(0, 0), new(4, 4), new(15, 15));
        var drawn = Enumerable.Range(0, 30).Select(_ => string.Concat(rows.GenerationPattern().Cast<int>()).Replace("0", ""));
        Assert.Equal(["1", "2222", "3333333333"], drawn.Distinct().Order());

        // The second grid has uneven rows and yields nothing. The first yields itself (12/30), its
        // rows swapped (30/12) and its columns swapped (21/03), each read row by row.
        var grids = new BossFonPatterns_Random_Patterns(BossPieces.Walls, "1,2\n3,0", "1,2\n3");
        Assert.Equal(["1230", "3012", "2103"], grids.Matrices.Select(matrix => string.Concat(matrix.Cast<int>())));
    });
}
