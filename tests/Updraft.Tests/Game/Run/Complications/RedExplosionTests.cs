/*
 * Checks the red blocks that RedExplosion turns into bombs, on patterns spawned by FixedPatterns
 * into a firing range. The first test follows two bombs, one killed outright and one worn down
 * until it bursts, and then watches the shards until the RedExplosion object leaves. The second
 * repeats the half-chance variant to check its rate and its choice of colour.
 */
namespace Updraft.Tests.Run;

public class RedExplosionTests
{
    [Fact]
    public void A_bomb_bursts_below_three_quarters_into_eight_outward_shards_but_not_when_killed_at_once() => Scenario.Run(game =>
    {
        var range = FixedPatterns.Range(game);
        var pattern = FixedPatterns.Spawn(range, 6);
        FieldComplications.Explode.ApplyComplication(pattern);
        var bombs = Scenes.Find<RedExplosion>()!;
        var (killed, bomb) = (FixedPatterns.Red(pattern)[0], FixedPatterns.Red(pattern)[1]);
        Assert.Equal(2, bombs.Bombs.Count);

        killed.ApplyDamage(killed.CurrentHP, AbilityType.None);
        game.Step();
        // A block killed in one blow drops off the bomb list and leaves no shards.
        Assert.Equal((1, 0), (bombs.Bombs.Count, bombs.Shards.Count));

        // Exactly three quarters only makes the bomb shake; the single point of damage further
        // down takes it below the limit.
        FixedPatterns.HurtTo(bomb, 0.75);
        game.Step();
        Assert.True(bombs.IsShaking(bomb));
        Assert.Empty(bombs.Shards);

        var (at, broken) = (bomb.Position, 0);
        // Subscribed after the first kill, so a count of 0 shows that a burst does not raise the
        // broken event.
        Block.OnBlockBrokenE.Subscribe(_ => broken++);
        bomb.ApplyDamage(1, AbilityType.None);
        game.Step(2);
        Assert.False(bomb.Exists());
        Assert.Equal((0, 8, 0), (broken, bombs.Shards.Count, bombs.Bombs.Count));
        var hp = 100 * BlockMultiplierHP.GetMultiplier(HPType.Block_Core, ColorBlockType.RED) * 0.1;
        Assert.All(bombs.Shards, shard => Assert.Equal(Math.Round(hp), shard.Block.MaxHP));

        game.Wait(0.2f);
        var ways = bombs.Shards.Select(shard => Vector2.Normalize(shard.Block.Position - at)).ToArray();
        // Shards are listed by angle in steps of 45 degrees from straight up, and 0.95 lets each
        // stray by about 18 degrees.
        for (var index = 0; index < 8; index++)
            Assert.True(Vector2.Dot(ways[index], Vector2.UnitY.Rotated(index * 45)) > 0.95f);

        // With its pattern gone, it leaves with its last shard.
        pattern.DestroyPattern();
        foreach (var shard in bombs.Shards.Take(3).ToArray())
            shard.Block.ApplyDamage(shard.Block.CurrentHP, AbilityType.None);
        game.Until(() => !bombs.Exists(), timeout: 20);
    });

    [Fact]
    public void About_half_the_red_blocks_become_bombs_at_half_chance_and_no_other_colour_does() => Scenario.Run(game =>
    {
        var range = FixedPatterns.Range(game);
        // Range has loaded the dice to roll 0.5 every time, so seeded dice must replace them after
        // that call.
        Dice.Play = new Dice(7);
        var (armed, red) = (0, 0);
        for (var copy = 0; copy < 60; copy++)
        {
            var pattern = FixedPatterns.Spawn(range, 20);
            FieldComplications.ExplodeSome.ApplyComplication(pattern);
            var bombs = Scenes.FindAll<RedExplosion>()[^1];
            Assert.All(bombs.Bombs, data => Assert.Equal(ColorBlockType.RED, data.Block.GetColorType));
            (armed, red) = (armed + bombs.Bombs.Count, red + FixedPatterns.Red(pattern).Length);
            pattern.Object.Destroy();
            bombs.Object.Destroy();
        }

        // 60 copies with two red blocks each make 120, so between 46 and 74 bombs pass.
        Assert.InRange(armed / (double)red, 0.38, 0.62);
    });
}
