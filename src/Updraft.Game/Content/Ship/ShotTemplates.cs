/*
 * Builds the ship's projectiles and the pools that keep them ready. Each entry of Pools wraps one
 * builder method in a template, and the builder puts together sprites, trails or lines and gives
 * them to the projectile with its tag. Abilities and fragments name the same tags, so a weapon
 * with a new tag needs a pool here as well. Many builders start with Movers.Straight, while
 * weapons in HeavyWeapons name movers of their own.
 */
using Updraft.Game.Ship;

namespace Updraft.Game.Content;

/// <summary>Every projectile of the ship, measured in world units at size 1.</summary>
public static class ShotTemplates
{
    private const float BeamLength = 40;

    /// <summary>
    /// Keep these in step with the plates on the cards of the same abilities.
    /// </summary>
    private static readonly Dictionary<AbilityType, Rgba> CometColors = new()
    {
        [AbilityType.Side] = Palette.Gold,
        [AbilityType.Allies] = Palette.Green,
        [AbilityType.Cannon] = Palette.Violet,
    };

    /// <summary>
    /// An entry doesn't state its tag, which is known only from the projectile that its builder
    /// makes. The ready counts differ widely, from 120 for the main ball to 1 for the line.
    /// </summary>
    public static IReadOnlyList<PoolSetting> Pools { get; } =
    [
        Pool(() => Ball(ProjectileTag.Ball), ready: 120),
        Pool(Laser, ready: 5),
        Pool(() => Ball(ProjectileTag.BallSin), ready: 16),
        Pool(() => Line(ProjectileTag.Line, Palette.Cyan), ready: 1),
        Pool(Boomerang, ready: 6),
        Pool(() => Rocket(ProjectileTag.Rocket, Palette.Orange), ready: 12),
        Pool(() => Rocket(ProjectileTag.RocketFast, Palette.Red), ready: 8),
        Pool(() => Line(ProjectileTag.LineV2, Palette.Gold), ready: 12),
        Pool(Bolt, ready: 6),
    ];

    private static int Layer => SortingLayers.ProjectileID;

    /// <summary>
    /// The pool gets scene objects, so the builder's projectile is reached through its Object. The
    /// size limit and spawn stack are the same for each pool; only the ready count is chosen per
    /// shot.
    /// </summary>
    private static PoolSetting Pool(Func<Projectile> build, int ready) =>
        new(new Template<SceneObject>(() => build().Object), ready, maxSize: 600, startSpawnStack: 10);

    /// <summary>
    /// The offset of -0.42 puts the comet's head on the projectile's origin: its top is at 0.7 -
    /// 0.42 = 0.28, and a fifth of 1.4 is also 0.28.
    /// </summary>
    private static Ball Ball(ProjectileTag tag)
    {
        // The comet's head is a fifth of its length from the top.
        var comet = new SpriteView(WeaponArt.Comet)
        {
            Size = new Vector2(0.56f, 1.4f),
            LocalPosition = new Vector2(0, -0.42f),
            Glows = true,
            Layer = Layer,
        };
        var core = Core(0.3f);
        // The core is passed twice, first by itself and then among the parts, and both must be the
        // same object. The comet goes to the ball as well, next to the colours for it.
        return new Ball(tag, Movers.Straight, new ShotLook(core, ShotTrails.Build(), comet, core), comet)
        {
            CometColors = CometColors,
        };
    }

    /// <summary>
    /// The exhaust colour tints only the trail, so Rocket and RocketFast have the same red body.
    /// </summary>
    private static Rocket Rocket(ProjectileTag tag, Rgba exhaust)
    {
        var body = new SpriteView(WeaponArt.Rocket) { Size = new Vector2(0.66f), Color = Palette.Red, Layer = Layer, Order = 2 };
        var look = new ShotLook(body, ShotTrails.Build(),
            new TrailView
            {
                Width = 0.16f,
                Lifetime = 0.22f,
                Taper = Curve.Linear((0, 0.6f), (1, 1.4f)),
                Color = exhaust.WithAlpha(0.6f),
                LocalPosition = new Vector2(0, -0.3f),
                Layer = Layer,
            },
            new SpriteView(ShipArt.Flame) { Size = new Vector2(0.4f), LocalPosition = new Vector2(0, -0.46f), Layer = Layer },
            body);
        return new Rocket(tag, Movers.Straight, look);
    }

    private static Boomerang Boomerang()
    {
        var blade = new SpriteView(WeaponArt.Boomerang) { Size = new Vector2(0.86f), Layer = Layer, Order = 1 };
        // Only the blade turns, once in 0.35 seconds; the glow and the hub are separate parts and
        // stay still.
        blade.Add(new Animator { Entry = () => blade.TweenRotation(360, 0.35f).From(0).Looped() });
        var glow = new SpriteView(Shapes.Glow)
        {
            Size = new Vector2(1.5f),
            Color = Palette.Green.WithAlpha(0.5f),
            Glows = true,
            Layer = Layer,
        };
        var hub = Core(0.2f);
        // Sideways it swings out to 0.7 and ends at -0.5, across its starting line, so the way
        // back differs from the way out.
        return new Boomerang(
            ProjectileTag.Boomerang,
            new ShotLook(hub, ShotTrails.Build(), glow, blade, hub),
            curveX: Curve.Smooth((0, 0), (0.55f, 0.7f), (1, -0.5f)),
            curveY: Movers.Ahead);
    }

    /// <summary>
    /// Centred at half its length, the beam runs from the origin up to 40. Both numbers come from
    /// BeamLength, so its foot stays at the muzzle when the length changes.
    /// </summary>
    private static Laser Laser() => new(ProjectileTag.Laser, new SpriteView(WeaponArt.Beam)
    {
        Size = new Vector2(1, BeamLength),
        LocalPosition = new Vector2(0, BeamLength / 2),
        Stretches = true,
        Glows = true,
        Layer = Layer,
    });

    /// <summary>
    /// The end gradient is clear at both stops but keeps the colour, so the line fades out without
    /// changing its hue.
    /// </summary>
    private static ProjectileLine Line(ProjectileTag tag, Rgba color) => new(
        tag,
        new LineView { InWorld = true, Glows = true, Layer = Layer },
        Sparks(color, count: 3, size: 0.3f),
        start: new Gradient((0, color.WithAlpha(0.5f)), (0.7f, color), (1, Palette.Text)),
        end: new Gradient((0, color.WithAlpha(0)), (1, color.WithAlpha(0))));

    private static ProjectileLazer Bolt() => new(
        ProjectileTag.Laser_Projectile,
        Movers.Bolt,
        new LineView { Sprite = WeaponArt.Bolt, Layer = Layer, Order = 1 },
        Sparks(Palette.Violet, count: 8, size: 0.55f));

    private static SpriteView Core(float size) =>
        new(WeaponArt.Core) { Size = new Vector2(size), Color = Palette.Cyan, Layer = Layer, Order = 2 };

    /// <summary>
    /// The given size is the largest: 0.3 makes sparks from 0.15 to 0.3.
    /// </summary>
    private static Particles Sparks(Rgba color, int count, float size) => new(Shapes.Sparkle)
    {
        Burst = count,
        InWorld = true,
        Glows = true,
        Color = color,
        Speed = (2, 6),
        Size = (size / 2, size),
        Lifetime = (0.1f, 0.2f),
        SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
        Layer = Layer,
        Order = 3,
    };
}
