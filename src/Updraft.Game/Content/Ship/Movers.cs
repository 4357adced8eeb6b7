/*
 * Keeps the flight settings that HeavyWeapons and ShotTemplates give to projectiles. Each is one
 * shared object, so a new speed for Bolt reaches both the cannon and its projectile template.
 * Ahead must stay above Weaving and Looping, which read it while they are built.
 */
using Updraft.Game.Ship;

namespace Updraft.Game.Content;

/// <summary>How shots fly. All are well above the ship's fastest climb, so that it never overtakes them.</summary>
public static class Movers
{
    /// <summary>Leaves the distance flown as it is, for longer than any flight.</summary>
    public static readonly Curve Ahead = Curve.Linear((0, 0), (100, 100));

    public static readonly ProjectileMoverSettingDirection Straight = new() { SpeedStart = 16 };
    public static readonly ProjectileMoverSettingDirection Bolt = new() { SpeedStart = 20 };

    /// <summary>
    /// Gains 7 at 12 a second, so it reaches full speed after about 0.6 seconds.
    /// </summary>
    public static readonly ProjectileMoverSettingAIM Homing = new(rotationSpeed: 260, ProjectileMoverSettingAIM.TargetFilter.Any)
    {
        SpeedStart = 6,
        Acceleration = 12,
        SpeedMax = 13,
    };

    public static readonly ProjectileMoverSettingAIM Swarming =
        new(rotationSpeed: 540, ProjectileMoverSettingAIM.TargetFilter.MaxHealth)
        {
            SpeedStart = 10,
            Acceleration = 20,
            SpeedMax = 16,
        };

    /// <summary>
    /// The keys alternate sides one unit apart: (0, 0), (0.5, 0.3), (1.5, -0.3), on to (19.5,
    /// -0.3).
    /// </summary>
    public static readonly ProjectaleMoverSettingCurve Weaving = new(
        new CurveMoveData(
            Curve.Smooth([(0, 0), .. Enumerable.Range(0, 20).Select(turn => (turn + 0.5f, turn % 2 == 0 ? 0.3f : -0.3f))]),
            multiplier: new Vector2(-1, 1)),
        new CurveMoveData(Ahead))
    {
        SpeedStart = 11,
    };

    public static readonly ProjectileMoverSettingBoomerang Looping = new(
        curveX: Curve.Smooth((0, 0), (0.5f, 0.9f), (1, 0)), curveY: Ahead, curveScale: Curve.Linear((0, 0.7f), (1, 1.3f)))
    {
        SpeedStart = 12,
        LimitScreen = 1,
    };
}
