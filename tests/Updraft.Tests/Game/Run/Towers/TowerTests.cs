/*
 * Puts a pair of towers six units above the ship and checks the timing, spread and aim of their
 * barrels. The shots are caught through Projectile.OnSpawnE, which reports any projectile, so the
 * ship's front weapon is switched off first in the tests that listen to it. A step lets the scene
 * run once before a tower is fired or measured.
 */
namespace Updraft.Tests.Run;

public class TowerTests
{
    [Theory]
    [InlineData(1f, new[] { 0, 0.2f, 0.4f, 1.4f, 1.6f, 1.8f })]
    [InlineData(0f, new[] { 0, 0.2f, 0.4f })]
    public void A_tower_fires_a_burst_and_one_more_after_its_reload_aimed_at_the_ship(float reload, float[] times) => Scenario.Run(game =>
    {
        var range = new FiringRange(game);
        range[AbilityType.Front].Deactivate();
        var towers = FieldTowers.Pair.Spawn(range.Ship.Object.Position + new Vector2(0, 6));
        var tower = towers.Towers[0];
        var shots = new List<(float Time, Projectile Shot, Vector2 Aim)>();
        Projectile.OnSpawnE.Subscribe(
            shot => shots.Add((Clock.Time, shot, Vector2.Normalize(range.Ship.Object.Position - shot.Position))));
        game.Step();

        var start = Clock.Time;
        // The second burst starts one reload after the last shot of the first: 0.4 + 1 = 1.4 s. A
        // reload of 0 means no second burst.
        tower.Shot(new Tower.Setting(CountShot: 3, IntervalShot: 0.2f, ReloadTime: reload, AngleRandom: []));
        game.Wait(2.5f);

        Assert.False(tower.IsShotting);
        // Zip stops at the shorter list, so a missing or surplus shot would slip through the loop
        // without this check.
        Assert.Equal(times.Length, shots.Count);
        // Each shot comes on the first frame after its time, and the next is timed from it.
        foreach (var (index, (time, (fired, shot, aim))) in times.Zip(shots).Index())
        {
            // Each shot may slip by a frame and pass the delay on, so the allowance grows: 1.1
            // frames for the first shot, 6.1 for the sixth.
            Assert.InRange(fired - start, time, time + (index + 1.1f) / game.FrameRate);
            Assert.Equal(AbilityType.None, shot.AbilityParent);

            // Unspread, a shot goes down the barrel at where the ship is.
            Assert.True(Vector2.Dot(shot.ShotDirection, aim) > 0.99f, $"{shot.ShotDirection} against {aim}");
        }
    });

    [Fact]
    public void A_group_fires_together_and_only_the_first_shots_are_spread() => Scenario.Run(game =>
    {
        var range = new FiringRange(game);
        range[AbilityType.Front].Deactivate();
        var towers = FieldTowers.Pair.Spawn(range.Ship.Object.Position + new Vector2(0, 6));
        var strays = towers.Towers.ToDictionary(tower => tower, _ => new List<float>());
        Projectile.OnSpawnE.Subscribe(shot =>
        {
            // The event does not name the tower, so a shot is credited to the nearest one, and its
            // stray is measured from that tower's barrel.
            var tower = towers.Towers.MinBy(tower => Vector2.Distance(tower.Object.Position, shot.Position))!;
            strays[tower].Add(shot.Angle - tower.Center.Rotation);
        });
        game.Step();

        towers.ShotPattern();
        game.Wait(2.5f);
        Assert.Equal([6, 6], towers.Towers.Select(tower => tower.CountFired));
        foreach (var stray in strays.Values)
        {
            // Two bursts of three: indices 0 and 3 open a burst and stray by up to 8 degrees, the
            // others follow the barrel exactly.
            Assert.All([stray[1], stray[2], stray[4], stray[5]], angle => Assert.Equal(0, angle, 0.001f));
            Assert.All([stray[0], stray[3]], angle => Assert.InRange(Math.Abs(angle), 0.0001f, 8));
        }
    });

    [Fact]
    public void A_target_on_the_tower_turns_the_barrel_to_minus_90() => Scenario.Run(game =>
    {
        var range = new FiringRange(game);
        var towers = FieldTowers.Pair.Spawn(range.Ship.Object.Position + new Vector2(0, 6));
        var tower = towers.Towers[0];
        // Aiming at itself leaves a direction of zero length, which has no angle of its own.
        tower.Target = tower.Object;
        game.Step();
        Assert.Equal(-90, tower.Center.Rotation, 0.01f);
    });
}
