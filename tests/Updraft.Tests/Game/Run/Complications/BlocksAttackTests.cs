/*
 * Checks the red blocks that leave their pattern to attack once hurt enough. Each test spawns a
 * pattern, applies a complication to it, and lowers a red block's hit points with HurtTo; after a
 * step, BlocksAttack shows the block among its Candidates or its Attacks.
 */
namespace Updraft.Tests.Run;

public class BlocksAttackTests
{
    [Fact]
    public void A_red_block_shakes_when_hit_and_at_70_percent_dives_and_leaves_the_screen_unbroken() => Scenario.Run(game =>
    {
        var range = FixedPatterns.Range(game);
        var pattern = FixedPatterns.Spawn(range, 5);
        FieldComplications.AttackDown.ApplyComplication(pattern);
        var attack = pattern.Object.FindInChildren<BlocksAttack>()!;
        var (red, other) = (FixedPatterns.Red(pattern)[0], FixedPatterns.Red(pattern)[1]);
        Assert.Equal(2, attack.Candidates.Count);

        // At 71 percent the block only shakes; at exactly 70 it moves from the candidates to the
        // attacks and stops shaking.
        FixedPatterns.HurtTo(red, 0.71);
        game.Step();
        Assert.True(attack.IsShaking(red));
        Assert.Empty(attack.Attacks);

        FixedPatterns.HurtTo(red, 0.7);
        game.Step();
        Assert.Equal((1, 1), (attack.Attacks.Count, attack.Candidates.Count));
        Assert.False(attack.IsShaking(red));

        // Straight down, and gone without a break once past the bottom.
        var (start, broken) = (red.Position, 0);
        Block.OnBlockBrokenE.Subscribe(_ => broken++);
        game.Wait(0.5f);
        Assert.True(red.Position.Y < start.Y - 0.5f);
        game.Until(() => !red.Exists(), timeout: 10);
        // One more step lets BlocksAttack drop the block that has gone.
        game.Step();
        Assert.Equal(0, broken);
        Assert.Empty(attack.Attacks);

        // A candidate killed outright is dropped.
        other.ApplyDamage(other.CurrentHP, AbilityType.None);
        game.Step();
        Assert.Empty(attack.Candidates);
    });

    [Fact]
    public void A_block_aimed_at_a_ship_that_is_not_below_it_stays_in_its_pattern() => Scenario.Run(game =>
    {
        var range = FixedPatterns.Range(game);
        // Spawned at -1.5, where the ship is not below the pattern, so even at half its hit points
        // the block stays a candidate.
        var pattern = FixedPatterns.Spawn(range, -1.5f);
        FieldComplications.AttackShip.ApplyComplication(pattern);
        var attack = pattern.Object.FindInChildren<BlocksAttack>()!;
        var red = FixedPatterns.Red(pattern)[0];
        var place = red.Object.LocalPosition;

        FixedPatterns.HurtTo(red, 0.5);
        game.Wait(0.3f);
        Assert.Equal((0, 1), (attack.Attacks.Count, attack.Candidates.Count));
        Assert.Equal(place, red.Object.LocalPosition);
    });

    [Fact]
    public void A_block_aimed_at_the_ship_flies_where_the_ship_was() => Scenario.Run(game =>
    {
        var range = FixedPatterns.Range(game);
        var pattern = FixedPatterns.Spawn(range, 6);
        FieldComplications.AttackShip.ApplyComplication(pattern);
        var red = FixedPatterns.Red(pattern)[0];
        // The ship's place is noted before the block is hurt, since that is the point it must head
        // for.
        var (from, target) = (red.Position, range.Ship.Object.Position);

        FixedPatterns.HurtTo(red, 0.5);
        game.Wait(0.2f);
        var flown = Vector2.Normalize(red.Position - from);
        // The dot product of two unit vectors is the cosine of the angle between them, so above
        // 0.99 allows about 8 degrees off the line.
        Assert.True(Vector2.Dot(flown, Vector2.Normalize(target - from)) > 0.99f);
    });
}
