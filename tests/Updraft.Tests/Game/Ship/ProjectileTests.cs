/*
 * Follows single shots fired by hand, from their spawn to their return to the pool. Quiet silences
 * the ship and clears the air, Fire takes a shot from the pool and spawns it with a damage of 100,
 * and only then does a test equip a mover or add collision handlers, since a new Spawn starts the
 * shot afresh. Damage is read as MaxHP less CurrentHP, on blocks tough enough to outlast the hits.
 * Several tests take the same shot out of the pool again to see that nothing of its last flight is
 * left.
 */
using System.Runtime.CompilerServices;

namespace Updraft.Tests.Ship;

public class ProjectileTests
{
    [Fact]
    public void A_reused_shot_forgets_its_mover_and_flies_along_its_angle() => Scenario.Run(game =>
    {
        var range = Quiet(game);
        var shot = Fire(range, ProjectileTag.Ball);
        shot.Equip(Movers.Looping, []);
        game.Step(5);

        var start = range.Ship.Object.Position;
        // Spawned again without a trip through the pool, so Spawn itself has to drop the looping
        // mover.
        shot.Spawn(start, 1, 1, angle: 20, AbilityType.Front);
        game.Wait(0.2f);

        Assert.Equal(20, Vector2.UnitY.AngleTo(shot.Position - start), 0.1f);
    });

    [Fact]
    public void A_bolt_returned_while_it_shrinks_is_not_returned_again() => Scenario.Run(game =>
    {
        var range = Quiet(game);
        range.Put(0, 3, hp: 1000);
        var bolt = (ProjectileLazer)Fire(range, ProjectileTag.Laser_Projectile);
        // Waits until the hit on the block has started the shrinking, so that the return below
        // falls in the middle of it.
        game.Until(() => bolt.IsStartDestory, timeout: 1);

        bolt.BorderCollision();
        // Draws from the pool until this very bolt comes out, putting the others back; an empty
        // pool ends the loop too.
        while (Projectile.Take(bolt.Tag) is { } other && other != bolt)
            other.ReturnToPool();
        // Starts to the side of the block, so that no new hit ends it; if the old shrinking still
        // ran, it would return the bolt during the wait.
        bolt.Spawn(range.Ship.Object.Position + new Vector2(2, -1), 1, 1, 0, AbilityType.Cannon);
        game.Wait(0.3f);

        Assert.True(bolt.IsPoolActive);
    });

    [Fact]
    public void Merged_explosions_and_boss_damage_hurt_the_block_and_its_neighbour_once() => Scenario.Run(game =>
    {
        var range = Quiet(game);
        var cell = BlockGenerator.BaseBlockSize;
        // The struck boss, a neighbour one cell to the side, and a block two cells behind that the
        // burst must not reach.
        Block[] blocks = [range.Put(0, 3, 1e6, isBoss: true), range.Put(cell, 3, 1e6), range.Put(0, 3 + 2 * cell, 1e6)];
        var shot = Fire(range, ProjectileTag.Ball);
        shot.AddCollisionHandler(CollisionExplosion.Make(range: 0.75f, dmg: 0.2f));
        shot.AddCollisionHandler(CollisionExplosion.Make(range: 0.1f, dmg: 0.5f));
        shot.AddCollisionHandler(BossIncomDamage.Make(20));
        shot.AddCollisionHandler(BossIncomDamage.Make(30));
        game.Wait(0.5f);

        // A burst costs the struck block 10 on top of the shot's 100, and the boss terms add 20 +
        // 30, making 160. The neighbour loses 50: the larger share, 0.5 of 100, at the larger
        // range, 0.75, though they come from different handlers. Two separate bursts would not
        // give this.
        Assert.Equal([160, 50, 0], blocks.Select(block => Math.Round(block.MaxHP - block.CurrentHP)));
    });

    [Fact]
    public void A_shot_fired_again_gives_back_its_handlers_and_the_next_start_from_their_own_values() => Scenario.Run(game =>
    {
        var range = Quiet(game);
        var cell = BlockGenerator.BaseBlockSize;
        Block[] blocks = [range.Put(0, 3, 1e6), range.Put(cell, 3, 1e6)];
        var shot = Fire(range, ProjectileTag.Ball);
        shot.AddCollisionHandler(CollisionExplosion.Make(range: 0.75f, dmg: 0.5f));
        shot.AddCollisionHandler(CollisionExplosion.Make(range: 0.1f, dmg: 0.2f));
        game.Until(() => !shot.IsPoolActive, timeout: 1);
        Assert.Equal([110, 50], blocks.Select(block => Math.Round(block.MaxHP - block.CurrentHP)));

        while (Projectile.Take(shot.Tag) is { } other && other != shot)
            other.ReturnToPool();
        shot.Spawn(range.Ship.Object.Position, damage: 100, size: 1, angle: 0, AbilityType.Front);
        var (first, second) = (CollisionExplosion.Make(range: 0.1f, dmg: 0.2f), CollisionExplosion.Make(range: 0.1f, dmg: 0.2f));
        shot.AddCollisionHandler(first);
        shot.AddCollisionHandler(second);
        game.Until(() => !shot.IsPoolActive, timeout: 1);

        // Handlers are reused, so one given back twice could be handed out as both of these.
        Assert.NotSame(first, second);
        // The second flight adds 110 to the struck block, and nothing to the neighbour, because a
        // range of 0.1 doesn't reach it. A leftover range of 0.75 would raise the 50.
        Assert.Equal([220, 50], blocks.Select(block => Math.Round(block.MaxHP - block.CurrentHP)));
    });

    [Fact]
    public void A_homing_shot_turns_to_the_toughest_block() => Scenario.Run(game =>
    {
        var range = Quiet(game);
        range.Put(-1.5f, 3, hp: 500);
        var toughest = range.Put(2, 6, hp: 5000);
        Fire(range, ProjectileTag.RocketFast).Equip(Movers.Swarming, []);
        // The weaker block is nearer, so a shot that chose by distance would hit that one; Single
        // also demands exactly one hit.
        Assert.Equal(toughest, Assert.Single(range.Watch(1.5f)).Block);
    });

    [Fact]
    public void A_homing_shot_back_in_the_pool_lets_its_dead_target_go() => Scenario.Run(game =>
    {
        var range = Quiet(game);
        var target = AimAtABlockThatDies(game, range);
        // One collection may only queue finalizers, and what they held is freed by a later one,
        // hence the repeats.
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(target.IsAlive);
    });

    [Fact]
    public void A_shot_bounces_off_the_screens_edge_and_ends_at_the_next() => Scenario.Run(game =>
    {
        var shot = (Ball)Fire(Quiet(game), ProjectileTag.Ball, angle: 70);
        shot.AddCollisionHandler(CollisionBallRicochet.Make(1));

        // A positive angle leans left, so a direction to the right means that the left edge has
        // turned the shot.
        game.Until(() => shot.CurrentMover.Direction.X > 0, timeout: 1);
        Assert.Equal(0.85f, shot.Object.Scale.X, 0.001f);
        game.Until(() => !shot.IsPoolActive, timeout: 1);
        Assert.Equal(CameraBounds.GetRightX(), shot.Position.X, 0.15f);
    });

    [Fact]
    public void A_hit_throws_a_fragment_into_each_sector_and_a_sure_crit_hurts_the_neighbour() => Scenario.Run(game =>
    {
        var range = Quiet(game);
        range.Put(0, 3, 1e6);
        var neighbour = range.Put(BlockGenerator.BaseBlockSize, 3, 1e6);
        var shot = Fire(range, ProjectileTag.Ball);
        new ProjectileCollisionEffectFragments(ProjectileTag.BallSin, Movers.Weaving) { Count = 4, Angle = 90 }
            .ApplayEffect(shot);
        shot.AddCollisionHandler(new ProjectileCrit(chance: 1, power: 3, range: 1));
        shot.AddCollisionHandler(CollisionBigExplosion.Make(chance: 0, power: 50, range: 2));
        var sectors = new List<int>();
        // Four fragments over 90 degrees get 22.5 each, from -45 to 45. An angle of -30 gives
        // -1.33, floored to -2, and 30 gives 1. The subscription comes after Fire, so the shot
        // itself isn't counted.
        Projectile.OnSpawnE.Subscribe(fragment => sectors.Add((int)MathF.Floor(fragment.Angle / 22.5f)));

        game.Until(() => !shot.IsPoolActive, timeout: 1);

        Assert.Equal([-2, -1, 0, 1], sectors.Order());
        // The crit alone gives 3 times 100; the big explosion with a chance of 0 would add far
        // more if it went off.
        Assert.Equal(300, neighbour.MaxHP - neighbour.CurrentHP);
    });

    // Apart, so that no local of the test holds the block.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference AimAtABlockThatDies(GameDriver game, FiringRange range)
    {
        var block = range.Put(2, 6, hp: 1e6);
        var shot = Fire(range, ProjectileTag.RocketFast);
        shot.Equip(Movers.Swarming, []);
        game.Wait(0.2f);
        // Returned while its target still lives, so the return has to drop the reference, not the
        // block's death.
        shot.ReturnToPool();
        block.Object.Destroy();
        game.Step(2);
        return new WeakReference(block);
    }

    private static FiringRange Quiet(GameDriver game)
    {
        var range = new FiringRange(game);
        // The gun goes silent first; clearing the pool before that would leave time for another
        // volley.
        range[AbilityType.Front].SetLevel(Ability.NotTaken);
        PoolManager.ReturnedToPoolAll();
        return range;
    }

    private static Projectile Fire(FiringRange range, ProjectileTag tag, float angle = 0)
    {
        // The cast needs both enums to give a shot the same number.
        var shot = Projectile.Take((PoolTag)tag)!;
        shot.Spawn(range.Ship.Object.Position, damage: 100, size: 1, angle, AbilityType.Front);
        return shot;
    }
}
