namespace Updraft.Tests.Ship;

public class WeaponTests
{
    private const double Speed = 2;
    private const double Power = 100;
    private const double Tough = 1e12;

    // Damage by level against real blocks. A weapon's, and a stat perk's on the main gun, is its damage per second to a
    // wall over the ship's speed times its power: five beams cut seven blocks of it, and bursts, fragments and blades that
    // come back hurt it more than once. A bounce counts what one shot deals between the wall and a block behind it, over its
    // damage, and a shield what a crash breaks.
    public static TheoryData<AbilityType, AbilityType, double[]> EveryAbility(int share) => Shares.Of(new TheoryData<AbilityType, AbilityType, double[]>
    {
        { AbilityType.Front, AbilityType.Front, [1, 1.5, 2.25, 3.5, 7, 12, 24] },
        { AbilityType.Side, AbilityType.Side, [2, 4, 6, 12, 18, 36] },
        { AbilityType.Allies, AbilityType.Allies, [2, 6, 10, 5, 15, 25] },
        { AbilityType.Laser, AbilityType.Laser, [0.98, 2.94, 6.86, 4.9, 14.7, 34.3] },
        { AbilityType.SpeedUp, AbilityType.Front, [1.5, 2, 2.5] },
        { AbilityType.PowerUp, AbilityType.Front, [1.5, 2, 2.5] },
        { AbilityType.Explosion, AbilityType.Front, [1.1, 3.1] },
        { AbilityType.Ricochet, AbilityType.Front, [2, 3, 4] },
        { AbilityType.Shield, AbilityType.Shield, [1] },
        { AbilityType.Rocket, AbilityType.Rocket, [2.2, 5.6, 8.6, 20.5, 34] },
        { AbilityType.Cannon, AbilityType.Cannon, [2, 3.2, 5.6, 9.9, 30] },
        { AbilityType.Minigun, AbilityType.Minigun, [2, 4.6, 7.6, 12.2, 32] },
        { AbilityType.Boomerang, AbilityType.Boomerang, [4.1, 6.8, 10.7, 15.3, 31] },
    }, share, 3);

    [Theory]
    [MemberData(nameof(EveryAbility), 0)]
    public void Every_ability_deals_its_damage_at_every_level(AbilityType type, AbilityType source, double[] expected) =>
        DealsItsDamage(type, source, expected);

    public class Share2
    {
        [Theory]
        [MemberData(nameof(EveryAbility), 1, MemberType = typeof(WeaponTests))]
        public void Every_ability_deals_its_damage_at_every_level(AbilityType type, AbilityType source, double[] expected) =>
            DealsItsDamage(type, source, expected);
    }

    public class Share3
    {
        [Theory]
        [MemberData(nameof(EveryAbility), 2, MemberType = typeof(WeaponTests))]
        public void Every_ability_deals_its_damage_at_every_level(AbilityType type, AbilityType source, double[] expected) =>
            DealsItsDamage(type, source, expected);
    }

    private static void DealsItsDamage(AbilityType type, AbilityType source, double[] expected) => Scenario.Run(game =>
    {
        var range = Armed(game);
        Assert.Equal(expected.Length, range[type].MaxLevel is > 0 and var levels ? levels : 3);
        var dealt = DamageByLevel(game, range, type, source, expected.Length);
        Assert.True(dealt.Zip(expected).All(level => level.First / level.Second is > 0.88 and < 1.12), string.Join(", ", dealt));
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
            return type switch
            {
                AbilityType.Ricochet => Bounced(game, range, source) / Power,
                AbilityType.Shield => Crashed(game, range),
                _ => PerSecond(),
            };
        })];

        double PerSecond()
        {
            game.Wait(1);
            var hits = range.Watch(Seconds).FindAll(hit => hit.Source == source);
            return hits.Sum(hit => hit.Damage) / (Seconds * Speed * Power);
        }
    }

    /// <summary>What one shot deals between the wall and a block behind it, with the guns silent.</summary>
    private static double Bounced(GameDriver game, FiringRange range, AbilityType source)
    {
        range[AbilityType.Front].SetLevel(Ability.NotTaken);
        game.Wait(1);
        PoolManager.ReturnedToPoolAll();
        var behind = range.Put(0, 2, Tough);
        Projectile.Take(PoolTag.ProjectileBall)!.Spawn(range.Ship.Object.Position + new Vector2(0, 3.5f), Power, 1, 0, source);
        var dealt = range.Watch(1.5f).FindAll(hit => hit.Source == source).Sum(hit => hit.Damage);
        behind.Object.Destroy();
        return dealt;
    }

    /// <summary>What a crash breaks, over the block's hit points.</summary>
    private static double Crashed(GameDriver game, FiringRange range)
    {
        const double HitPoints = 1000;
        range.Put(0, 1.5f, HitPoints, keepsPace: false);
        return range.Watch(1).FindAll(hit => hit.Source == AbilityType.Shield).Sum(hit => hit.Damage) / HitPoints;
    }

    /// <summary>The guns' own rules, in a class of their own so that they run beside the damage table.</summary>
    public class Guns
    {
        [Fact]
        public void The_line_gun_can_stand_in_for_the_main_gun() => Scenario.Run(game =>
        {
            var range = Armed(game, ShipAbilities.LineGun);
            double[] expected = [1, 1.5, 2.25, 3.5, 7, 12, 24];
            Assert.All(DamageByLevel(game, range, AbilityType.Front, AbilityType.Front, expected.Length).Zip(expected), level =>
                Assert.InRange(level.First / level.Second, 0.95, 1.05));
        });

        // At 17 volleys a second the shortest interval between volleys holds some back at the lower frame rates.
        [Theory]
        [InlineData(17)]
        [InlineData(2.5)]
        public void The_main_gun_deals_the_same_at_any_frame_rate(double speed) => Scenario.Run(game =>
        {
            const float Seconds = 8;
            var range = Armed(game);
            range.Ship.SetShooting(speed, Power);
            var perSecond = new[] { 30, 60, 144 }.Select(frameRate =>
            {
                game.FrameRate = frameRate;
                game.Wait(1);
                return range.Watch(Seconds).Sum(hit => hit.Damage) / (Seconds * speed * Power);
            }).ToArray();

            Assert.True(perSecond.Max() / perSecond.Min() < 1.05 && perSecond.All(dealt => dealt is > 0.95 and < 1.05),
                string.Join(", ", perSecond));
        });

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void Time_spent_paused_or_lost_is_not_added_to_the_next_volley(bool isLost) => Scenario.Run(game =>
        {
            var range = Armed(game);
            var strongest = 0.0;
            Projectile.OnSpawnE.Subscribe(shot => strongest = Math.Max(strongest, shot.ShootingPower));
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
            var gun = range[AbilityType.Front];
            var shots = new List<(float Angle, double Damage)>();
            Projectile.OnSpawnE.Subscribe(shot => shots.Add((shot.Angle, shot.ShootingPower)));

            // A volley at the second level closes its short cycle of speeds, and one at the first takes a step into the longer.
            foreach (var (level, count) in new[] { (1, 2), (0, 5), (1, 5) })
            {
                shots.Clear();
                gun.SetLevel(level);
                game.Until(() => shots.Count >= count);
            }

            Assert.Equal([10, -10, 10, 0, -10], shots.Select(shot => shot.Angle));
            Assert.All(shots, shot => Assert.InRange(shot.Damage, Power, Power * 1.05));
        });

        [Fact]
        public void The_allies_shots_neither_bounce_nor_burst() => Scenario.Run(game =>
        {
            var range = Armed(game);
            range[AbilityType.Ricochet].SetLevel(2);
            range[AbilityType.Explosion].SetLevel(1);
            Assert.Equal(1, Bounced(game, range, AbilityType.Allies) / Power);
        });
    }
}
