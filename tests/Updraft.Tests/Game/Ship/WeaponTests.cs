namespace Updraft.Tests.Ship;

public class WeaponTests
{
    private const double Speed = 2;
    private const double Power = 100;
    private const double Tough = 1e12;

    // Damage per second to a wall, by level, over the ship's speed times its power. Five beams cut seven blocks of it.
    [Theory]
    [InlineData(AbilityType.Front, new[] { 1, 1.5, 2.25, 3.5, 7, 12, 24 })]
    [InlineData(AbilityType.Side, new[] { 2.0, 4, 6, 12, 18, 36 })]
    [InlineData(AbilityType.Allies, new[] { 2.0, 6, 10, 5, 15, 25 })]
    [InlineData(AbilityType.Laser, new[] { 0.98, 2.94, 6.86, 4.9, 14.7, 34.3 })]
    public void A_fixed_weapon_deals_what_its_table_says_at_every_level(AbilityType type, double[] expected) =>
        Scenario.Run(game =>
    {
        var range = Armed(game);
        Assert.Equal(expected.Length, range[type].MaxLevel);
        Assert.All(DamageByLevel(game, range, type, source: type, expected.Length).Zip(expected), level =>
            Assert.InRange(level.First / level.Second, 0.88, 1.12));
    });

    [Theory]
    [InlineData(AbilityType.Rocket, AbilityType.Rocket)]
    [InlineData(AbilityType.Cannon, AbilityType.Cannon)]
    [InlineData(AbilityType.Minigun, AbilityType.Minigun)]
    [InlineData(AbilityType.Boomerang, AbilityType.Boomerang)]
    [InlineData(AbilityType.SpeedUp, AbilityType.Front)]
    [InlineData(AbilityType.PowerUp, AbilityType.Front)]
    [InlineData(AbilityType.Explosion, AbilityType.Front)]
    public void Every_level_of_a_perk_deals_clearly_more_than_the_one_before(AbilityType type, AbilityType source) =>
        Scenario.Run(game =>
    {
        var range = Armed(game);
        var damage = DamageByLevel(game, range, type, source, range[type].MaxLevel is > 0 and var levels ? levels : 3);
        Assert.True(damage.Prepend(1).Zip(damage).All(step => step.Second > step.First * 1.05), string.Join(", ", damage));
    });

    [Fact]
    public void The_line_gun_can_stand_in_for_the_main_gun() => Scenario.Run(game =>
    {
        var range = Armed(game, ShipAbilities.LineGun);
        double[] expected = [1, 1.5, 2.25, 3.5, 7, 12, 24];
        Assert.All(DamageByLevel(game, range, AbilityType.Front, AbilityType.Front, expected.Length).Zip(expected), level =>
            Assert.InRange(level.First / level.Second, 0.95, 1.05));
    });

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_main_gun_deals_the_same_at_any_frame_rate(int frameRate) => Scenario.Run(game =>
    {
        var range = Armed(game);
        range.Ship.SetShooting(speed: 17, Power);
        game.FrameRate = frameRate;
        game.Wait(1);
        Assert.InRange(range.Watch(5).Sum(hit => hit.Damage) / (5 * 17 * Power), 0.97, 1.03);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_spent_paused_or_lost_is_not_added_to_the_next_volley(bool isLost) => Scenario.Run(game =>
    {
        var range = Armed(game);
        var strongest = 0.0;
        Projectile.OnSpawnE += shot => strongest = Math.Max(strongest, shot.ShootingPower);
        game.Wait(1);
        strongest = 0;

        (isLost ? (Action)GameManager.FinishGame : Events.ApplicationPaused.Call)();
        game.Wait(10);
        (isLost ? (Action)GameManager.ContinueGame : Events.ApplicationResumed.Call)();
        game.Wait(1);

        Assert.InRange(strongest, Power, Power * 1.05);
    });

    [Fact]
    public void A_laser_taken_at_its_second_level_fires_at_once_and_at_its_plain_strength() => Scenario.Run(game =>
    {
        var range = Armed(game);
        game.Wait(20);
        range[AbilityType.Laser].SetLevel(1);
        var hit = range.Watch(0.1f).First(hit => hit.Source == AbilityType.Laser);
        Assert.InRange(hit.Damage, 7 * Power, 7 * Power * 1.02);
    });

    [Fact]
    public void A_volley_takes_the_middle_slots_and_survives_a_shorter_row_and_a_leader_not_taken() => Scenario.Run(game =>
    {
        var range = Armed(game, new AbilityShotUniversalSetting(AbilityType.Front, ProjectileTag.Ball)
        {
            CountBallInLevel = [new(5), new(2, 3)],
            SpeedInLevel = [new(1, 1, 1), new(1)],
            Angle = [new(20, 10, 0, -10, -20)],
            CooldownDependency = AbilityType.Rocket,
        });
        var shots = new List<(float Angle, double Damage)>();
        Projectile.OnSpawnE += shot => shots.Add((shot.Angle, shot.ShootingPower));
        game.Until(() => shots.Count == 10);
        shots.Clear();

        range[AbilityType.Front].SetLevel(1);
        game.Until(() => shots.Count >= 5);

        Assert.Equal([10, -10, 10, 0, -10], shots.Select(shot => shot.Angle));
        Assert.All(shots, shot => Assert.InRange(shot.Damage, Power, Power * 1.05));
    });

    [Fact]
    public void Each_level_of_ricochet_adds_a_bounce_and_the_allies_get_none() => Scenario.Run(game =>
    {
        var range = new FiringRange(game);
        range[AbilityType.Front].SetLevel(Ability.NotTaken);
        game.Wait(1);
        range.Put(0, 5, Tough);
        range.Put(0, 2, Tough);
        for (var level = 0; level < range[AbilityType.Ricochet].MaxLevel; level++)
        {
            range[AbilityType.Ricochet].SetLevel(level);
            Assert.Equal((level + 2, 1), (HitsOf(AbilityType.Front), HitsOf(AbilityType.Allies)));
        }

        int HitsOf(AbilityType weapon)
        {
            Projectile.Take(PoolTag.ProjectileBall)!.Spawn(range.Ship.Object.Position + new Vector2(0, 3.5f), 1, 1, 0, weapon);
            return range.Watch(1.5f).Count;
        }
    });

    private static FiringRange Armed(GameDriver game, AbilitySetting? mainGun = null)
    {
        var range = new FiringRange(game, mainGun);
        range.Ship.SetShooting(Speed, Power);

        // The stat perks put their terms on whichever stats are current when the mode starts.
        Events.GameModeStarted.Call();
        range.Wall(y: 4, Tough);
        return range;
    }

    private static double[] DamageByLevel(GameDriver game, FiringRange range, AbilityType type, AbilityType source, int levels)
    {
        const float Seconds = 25;
        return [.. Enumerable.Range(0, levels).Select(level =>
        {
            range[type].SetLevel(level);
            game.Wait(1);

            var hits = range.Watch(Seconds).FindAll(hit => hit.Source == source);
            return hits.Sum(hit => hit.Damage) / (Seconds * Speed * Power);
        })];
    }
}
