/*
 * Defines four weapons as per-level tables, together with the collision effects they share.
 * ShipAbilities.Perks lists them after the lighter perks, and ShotTemplates builds the projectiles
 * for the tags named here, while Movers gives most of them their flight. Static initializers run
 * from top to bottom, so the curve and the effects must stay above the weapons that use them;
 * moved below, they would still be null when the weapons are built. Effects are single objects
 * used by several levels, so one edit can change more than one weapon.
 */
using Updraft.Game.Progression;
using Updraft.Game.Ship;

namespace Updraft.Game.Content;

/// <summary>
/// The weapons that open with the player's level. Counting every projectile, their damage per second is about 2, 3.5, 6, 10
/// and 16 times the ship's speed and power, a little ahead of the main gun after as many picks.
/// </summary>
public static class HeavyWeapons
{
    /// <summary>
    /// Lists with one entry per level have five entries, so raising this means extending them as
    /// well.
    /// </summary>
    private const int Levels = 5;

    /// <summary>
    /// A tent shape: 0 in the middle and -1 at both ends, so a row of three reads -1, 0, -1 and the
    /// middle shot leads.
    /// </summary>
    private static readonly Curve Arrowhead = Curve.Linear((0, -1), (0.5f, 0), (1, -1));
    /// <summary>
    /// Shared by the first three rocket levels and the last minigun level.
    /// </summary>
    private static readonly ProjectileCollisionEffectExplosionShell Burst = new(range: 0.5f, power: 0.5f);
    private static readonly ProjectileCollisionEffectExplosionShell WideBurst = new(range: 0.8f, power: 0.5f);

    /// <summary>
    /// Added at the rocket's last level. The fragments use another tag than the rocket, so they
    /// come from their own pool, and their mover seeks by MaxHealth where the rocket's takes Any.
    /// </summary>
    private static readonly ProjectileCollisionEffectFragments Swarm = new(ProjectileTag.RocketFast, Movers.Swarming)
    {
        Count = 2,
        Angle = 300,
        Dmg = 0.25f,
        Scale = 0.55f,
        IsScaleRoot = true,
    };

    /// <summary>
    /// Sparks and Orbs have the same tag and so the same projectile; the mover and the collision
    /// effects given here are what tell them apart.
    /// </summary>
    private static readonly ProjectileCollisionEffectFragments Sparks = new(ProjectileTag.BallSin, Movers.Weaving)
    {
        Count = 2,
        Angle = 160,
        Dmg = 0.15f,
        Scale = 0.7f,
        Collisions = [new ProjectileCollisionEffectRicochet(1)],
    };

    private static readonly ProjectileCollisionEffectFragments Orbs = new(ProjectileTag.BallSin, Movers.Looping)
    {
        Count = 2,
        Angle = 200,
        Dmg = 0.15f,
        Collisions = [new ProjectileImmortalEffect(3)],
    };

    /// <summary>
    /// Damage is count × power × speed: level 1 gives 1 × 4 × 0.5 = 2, level 2 gives 2 × 3.5 × 0.5
    /// = 3.5 and level 3 gives 3 × 4 × 0.5 = 6. That is why power drops at level 2, where a second
    /// rocket joins.
    /// </summary>
    public static AbilityShotUniversalSetting Rocket { get; } = new(AbilityType.Rocket, ProjectileTag.Rocket)
    {
        AssetName = "Rocket",
        NameLocalized = PerkTexts.Rocket,
        Icon = new("perks/rocket"),
        Fon = WeaponArt.Plate(Palette.Red),
        MaxLevel = Levels,
        Open_ID = GameElementID.Ability_Rocket,
        ShotSound = Sounds.Rocket,
        CountBallInLevel = [new(1), new(2), new(3), new(3), new(4)],
        ScaleInLevel = [1, 1, 1, 1.3f, 1.3f],
        PowerInLevel = [4, 3.5, 4, 6.5, 6.5],
        SpeedInLevel = [new(0.5f)],
        Angle = [new(0), new(30, 30, -30, -30), new(35, 0, -35), new(35, 0, -35), new(50, 18, -18, -50)],
        Place = new(PlaceProjectile.PlaceType.Spacing, new Vector2(0.3f, 0.4f), Arrowhead),
        MoversInLevel = [Movers.Homing],
        CollisionEffects = [new(Burst), new(Burst), new(Burst), new(WideBurst), new(WideBurst, Swarm)],
    };

    /// <summary>
    /// IsScalePowerBulletsCount makes the power count for the volley and not for each shot: level 3
    /// gives 14 × 0.4 = 5.6, near the 6 of the class's scale, where counting both shots would give
    /// 11.2. Don't multiply by the count when tuning these numbers.
    /// </summary>
    public static AbilityShotUniversalSetting Cannon { get; } = new(AbilityType.Cannon, ProjectileTag.Laser_Projectile)
    {
        AssetName = "Cannon",
        NameLocalized = PerkTexts.Cannon,
        Icon = new("perks/cannon"),
        Fon = WeaponArt.Plate(Palette.Violet),
        MaxLevel = Levels,
        Open_ID = GameElementID.Ability_Cannon,
        ShotSound = Sounds.Cannon,
        CountBallInLevel = [new(1), new(1), new(2), new(2), new(3)],
        ScaleInLevel = [1.5f, 1.9f, 1.7f, 1.9f, 2.1f],
        IsScalePowerBulletsCount = true,
        PowerInLevel = [5, 8, 14, 19, 28],
        SpeedInLevel = [new(0.4f)],
        Angle = [new(0), new(0), new(0), new(0), new(4, 0, -4)],
        Place = new(PlaceProjectile.PlaceType.Spacing, new Vector2(0.55f, 0.3f), Arrowhead),
        MoversInLevel = [Movers.Bolt],
        CollisionEffects = [new(Pierce(1)), new(Pierce(2)), new(Pierce(2)), new(Pierce(2), Sparks), new(Pierce(3), Orbs)],
    };

    /// <summary>Fired by the two drones, in bursts of three.</summary>
    public static AbilityDronSetting Minigun { get; } = new(AbilityType.Minigun, ProjectileTag.LineV2, ShipParts.Drone)
    {
        AssetName = "Minigun",
        NameLocalized = PerkTexts.Minigun,
        Icon = new("perks/minigun"),
        Fon = WeaponArt.Plate(Palette.Orange),
        MaxLevel = Levels,
        Open_ID = GameElementID.Ability_Minigun,
        ShotSound = Sounds.Minigun,
        CountBallInLevel = [new(1), new(1), new(2), new(2), new(3)],
        ScaleInLevel = [0.07f, 0.09f, 0.09f, 0.12f, 0.14f],
        PowerInLevel = [0.45, 0.6, 0.5, 0.8, 0.9],
        SpeedInLevel = [new(1, 6, 6), new(1, 8, 8, 8, 8)],
        Angle = [new(5), new(5), new(7), new(7), new(9)],
        Place = new(PlaceProjectile.PlaceType.LoopOffset, new Vector2(0.08f, 0), Arrowhead),
        CollisionEffects = [new([]), new([]), new([]), new([]), new(Burst)],
    };

    /// <summary>It hurts on the way out and again on the way back.</summary>
    public static AbilityShotUniversalSetting Boomerang { get; } = new(AbilityType.Boomerang, ProjectileTag.Boomerang)
    {
        AssetName = "Boomerang",
        NameLocalized = PerkTexts.Boomerang,
        Icon = new("perks/boomerang"),
        Fon = WeaponArt.Plate(Palette.Green),
        MaxLevel = Levels,
        Open_ID = GameElementID.Ability_Boomerang,
        ShotSound = Sounds.Boomerang,
        CountBallInLevel = [new(1), new(1), new(2), new(2), new(3)],
        ScaleInLevel = [1, 1.3f, 1.3f, 1.6f, 1.8f],
        PowerInLevel = [3, 5, 4.5, 7, 7.5],
        SpeedInLevel = [new(0.35f)],
        Angle = [new(0), new(0), new(9, 0, -9), new(9, 0, -9), new(14, 0, -14)],
        Place = new(PlaceProjectile.PlaceType.Spacing, new Vector2(0.4f, 0.2f), Arrowhead),
    };

    /// <summary>
    /// Makes a new effect on each call, so the cannon's levels share none, unlike the bursts.
    /// </summary>
    private static ProjectileImmortalEffect Pierce(int blocks) => new(blocks);
}
