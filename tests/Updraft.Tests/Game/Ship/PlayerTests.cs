/*
 * Flies the ship in a staged scene and checks its steering, crashes, hub flight, beam and bot. A
 * test places blocks with FiringRange.Put, moves time on with Step, Wait or Until, then reads the
 * ship, the blocks or the pool. Blocks put with keepsPace false let the ship run into them.
 * Crashes are told apart by AbilityTypeBroken: Shield when the shield took it, None when the hull
 * did.
 */
namespace Updraft.Tests.Ship;

public class PlayerTests
{
    [Fact]
    public void The_ship_follows_a_drag_from_anywhere_and_stays_on_the_screen() => Scenario.Run(game =>
    {
        var ship = new FiringRange(game).Ship.Object;

        game.Press(new Vector2(200, 900));
        game.Step(2);
        game.MoveTo(new Vector2(500, 700));
        game.Wait(0.2f);
        // The drag counts by its length, not its place: from 200 to 500 is 300 pixels, which
        // brings the ship to about 840, while a ship that jumped to the pointer would stand at
        // 500.
        Assert.InRange(Camera.Main!.WorldToScreen(ship.Position).X, 830, 841);

        // Another 580 pixels would carry the ship past the edge, so the side limit has to stop it.
        game.MoveTo(new Vector2(1080, 700));
        game.Wait(0.5f);
        Assert.Equal(CameraBounds.GetRightX() - 0.45f * Player.Size, ship.Position.X, 0.01f);

        game.Release();
        Events.ApplicationPaused.Call();
        game.Wait(2);
        Assert.Equal(0, ship.Position.X, 0.05f);
    });

    [Fact]
    public void A_shield_takes_one_crash_the_hull_takes_the_next_and_the_third_ends_the_run_but_a_wreck_costs_none() => Scenario.Run(game =>
    {
        var range = new FiringRange(game);
        range[AbilityType.Shield].SetLevel(0);

        // Broken in the frame in which it reaches the ship, it is gone before it can cost anything.
        var wreck = range.Put(0, 0, hp: 10, keepsPace: false);
        wreck.ApplyDamage(10, AbilityType.Front);
        game.Step(2);

        // The order matters: the first crash uses up the shield, so IsTaken is false from then on,
        // and the second falls to the hull.
        foreach (var brokenBy in new[] { AbilityType.Shield, AbilityType.None })
        {
            var block = range.Put(0, 1.5f, hp: 1000, keepsPace: false);
            game.Until(() => !block.IsLife, timeout: 1);
            Assert.Equal(brokenBy, block.AbilityTypeBroken);
            Assert.False(range[AbilityType.Shield].IsTaken || GameManager.IsGameFinished);
        }

        var last = range.Put(0, 1.5f, hp: 1000, keepsPace: false);
        game.Until(() => GameManager.IsGameFinished, timeout: 1);
        Assert.True(last.IsLife);
        Assert.False(range.Ship.Object.Active);
    });

    [Fact]
    public void In_the_hub_the_ship_climbs_and_fires_at_a_third_of_the_speed_of_a_run() => Scenario.Run(game =>
    {
        const float Seconds = 15;
        var (hubSpeed, climb, volleys) = (0.0, 0f, 0);
        // The callback runs while the game is still in the hub, so the speed is stored there and
        // compared with CurrentSpeed once the run has begun.
        _ = new StagedRun(game, prepare: () =>
        {
            game.Wait(1);
            var (ship, y) = (PlayerManager.player.Object, PlayerManager.player.Object.Position.Y);
            hubSpeed = PlayerSetting.CurrentSpeed;
            var counting = Projectile.OnSpawnE.Subscribe(shot => volleys += shot.AbilityParent == AbilityType.Front ? 1 : 0);
            game.Wait(Seconds);
            // Cancelled before the run starts, or its volleys would be added to the hub's.
            counting.Cancel();
            climb = ship.Position.Y - y;
        });

        Assert.Equal(PlayerSetting.CurrentSpeed / 3, hubSpeed, 6);
        // CurrentSpeed is volleys per second, so the count over 15 seconds divided by 15 times the
        // speed should be near 1.
        Assert.InRange(volleys / (Seconds * hubSpeed), 0.75, 1.25);
        // 2.5 units a second for 15 seconds makes 37.5.
        Assert.Equal(2.5f * Seconds, climb, 0.1f);
    });

    [Fact]
    public void A_beam_still_on_the_ship_goes_back_to_its_pool_when_the_scene_ends() => Scenario.Run(game =>
    {
        new FiringRange(game)[AbilityType.Laser].SetLevel(0);
        game.Until(() => PoolManager.CountActive(PoolTag.ProjectileLazer) > 0, timeout: 1);

        game.Stage();

        Assert.Equal(0, PoolManager.CountActive(PoolTag.ProjectileLazer));
    });

    [Fact]
    public void The_bot_finds_the_gap_and_the_weak_block_and_picks_a_perk() => Scenario.Run(game =>
    {
        var range = new FiringRange(game);
        var (bot, cell) = (new Bot(game), BlockGenerator.BaseBlockSize);
        // Columns centre on -1.5, -0.5, 0.5 and 1.5 cells. The near row is open only at column 0
        // and the far row is weak only at column 3, so the bot has to go left and then right
        // across the field.
        for (var column = 0; column < 4; column++)
        {
            if (column != 0)
                range.Put((column - 1.5f) * cell, 7, hp: 1000, keepsPace: false);
            range.Put((column - 1.5f) * cell, 18, hp: column == 3 ? 2 : 1000, keepsPace: false);
        }

        SelectPowerUp.ShowPanel(bonus: false);
        // Two units past the far row, so the goal can't be reached without getting through both.
        var goal = range.Ship.Object.Position.Y + 20;
        var crashes = 0;
        // None as the breaker means that the hull was hit, which is what counts as a crash.
        Block.OnBlockBrokenE.Subscribe(block => crashes += block.AbilityTypeBroken == AbilityType.None ? 1 : 0);
        bot.PlayUntil(() => range.Ship.Object.Position.Y > goal, timeout: 20);

        Assert.Equal((0, false), (crashes, GameManager.IsGameFinished));
        Assert.Single(bot.Picks);
    });
}
