/*
 * Builds the visible pieces of the ship, its drones and its allies, as well as the effects around
 * them. Debris and Drone are templates that wrap a builder, while the others are methods that make
 * a new object on each call. The private helpers do the shared work: Flame, Glow and Gun make
 * pictures, and Bobbing adds an endless movement made by Swinging. Where a piece has two
 * movements, they sit on different objects, so that one tween doesn't overwrite the other.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Content;

/// <summary>What is seen on and around the ship, measured in ship sizes.</summary>
public static class ShipParts
{
    /// <summary>
    /// The shards shrink only in the second half of their life: size 1 at 0.5, 0.5 at 0.75 and 0 at
    /// the end.
    /// </summary>
    public static readonly Template<Particles> Debris = new(() => new Particles(Shapes.Shard)
    {
        Duration = 1,
        Color = Palette.Paper,
        Speed = (2, 7),
        Drag = 2.5f,
        Size = (0.12f, 0.32f),
        Angle = (0, 90),
        Spin = (-400, 400),
        Lifetime = (0.6f, 1),
        SizeOverLife = Curve.Linear((0.5f, 1), (1, 0)),
        Layer = Layer,
        Children = [Fireball()],
    });

    /// <summary>
    /// The muzzle is a child of the drone and not of the bobbing body, so the point given to Dron
    /// stays steady while the picture moves.
    /// </summary>
    public static readonly Template<Dron> Drone = new(() =>
    {
        var muzzle = new SceneObject { LocalPosition = new Vector2(0, 0.3f) };
        var body = new SpriteView(WeaponArt.Drone) { Size = new Vector2(0.66f), Layer = Layer, Order = 1 };
        var drone = new Dron(muzzle) { FollowRate = 7 };
        new SceneObject("Drone") { Children = [Glow(Palette.Gold, 0.3f, size: 1.2f), Bobbing(body), muzzle] }.Add(drone);
        return drone;
    });

    private static int Layer => SortingLayers.PlayerID;

    public static SceneObject Exhaust() => new("Exhaust")
    {
        Children =
        [
            Glow(Palette.Cyan, 0.22f, size: 2), Glow(Palette.Orange, 0.6f, size: 1.1f, y: -0.72f), Flame(0.62f, y: -0.48f),
        ],
    };

    /// <summary>Under the wings, at the muzzles beside the nose.</summary>
    public static SpriteView[] Guns() => [Gun(-0.22f), Gun(0.22f)];

    public static SceneObject Ally()
    {
        var body = new SpriteView(WeaponArt.Ally) { Size = new Vector2(0.5f), Layer = Layer, Order = 1 };
        // The flame hangs on the body and so bobs with it, while the outer object is left free for
        // the entry's growth.
        var ally = new SceneObject { Children = [Bobbing(body.Holding(Flame(0.26f, y: -0.18f)))] };
        return ally.With(new Animator { Entry = () => ally.TweenScale(1, 0.3f).From(0).Eased(Ease.OutBack) });
    }

    public static SceneObject Shield()
    {
        var bubble = new SpriteView(WeaponArt.Bubble) { Size = new(1.7f), Color = Palette.Cyan, Layer = Layer, Order = 8 };
        // The pulse scales the bubble and the entry below scales its parent. On one object both
        // would write the same scale.
        bubble.Add(Swinging(() => bubble.TweenScale(1.05f, 0.7f).From(1)));
        // Built inactive, so it stays unseen until its user activates it.
        var shield = new SceneObject("Shield") { Active = false, LocalPosition = new Vector2(0, -0.04f), Children = [bubble] };
        return shield.With(new Animator { Entry = () => shield.TweenScale(1, 0.3f).From(0).Eased(Ease.OutBack) });
    }

    /// <summary>Pours from a ship that has survived a crash, as a warning that the next one is the last.</summary>
    public static Particles Smoke() => new(Shapes.Disc)
    {
        Burst = 8,
        Rate = 16,
        InWorld = true,
        LocalPosition = new Vector2(0.22f, -0.25f),
        Speed = (0.2f, 0.7f),
        Size = (0.14f, 0.26f),
        Lifetime = (0.35f, 0.6f),
        SizeOverLife = Curve.Linear((0, 0.6f), (1, 1.6f)),
        ColorOverLife = new Gradient((0, Palette.Orange), (0.25f, Palette.Slate.WithAlpha(0.6f)), (1, Rgba.Clear)),
        Layer = Layer,
        Order = -1,
    };

    private static Particles Fireball() => new(Shapes.Glow)
    {
        PlaysOnEnable = true,
        Burst = 7,
        Glows = true,
        Speed = (0.5f, 2),
        Size = (1.5f, 2.8f),
        Lifetime = (0.4f, 0.8f),
        ColorOverLife = new Gradient((0, Palette.Gold), (0.4f, Palette.Orange), (1, Palette.Red.WithAlpha(0))),
        Layer = Layer,
    };

    private static SpriteView Gun(float x) => new(WeaponArt.Gun)
    {
        Size = new Vector2(0.11f, 0.44f),
        LocalPosition = new Vector2(x, 0.02f),
        Color = Palette.Cyan,
        Layer = Layer,
    };

    private static SceneObject Flame(float length, float y)
    {
        // Set half its length below the nozzle, the flame has its top edge at the nozzle's origin.
        // Scaling the nozzle then stretches it downwards only: a length of 0.62 at 1.2 reaches
        // from 0 to -0.744.
        var fire = new SpriteView(ShipArt.Flame)
        {
            Size = new Vector2(length),
            LocalPosition = new Vector2(0, -length / 2),
            Layer = Layer,
        };
        var nozzle = new SceneObject("Flame") { LocalPosition = new Vector2(0, y), Children = [fire] };
        return nozzle.With(Swinging(() => nozzle.TweenScale(new Vector2(0.9f, 1.2f), 0.07f).From(Vector2.One)));
    }

    private static SpriteView Glow(Rgba color, float strength, float size, float y = 0) => new(Shapes.Glow)
    {
        Size = new Vector2(size),
        LocalPosition = new Vector2(0, y),
        Color = color.WithAlpha(strength),
        Glows = true,
        Layer = Layer,
        Order = -2,
    };

    /// <summary>
    /// Writes the local height from 0 to -0.1, so a height set on the body itself would be lost;
    /// place its parent instead.
    /// </summary>
    private static SceneObject Bobbing(SceneObject body) => body.With(Swinging(() => body.TweenLocalY(-0.1f, 0.6f).From(0)));

    /// <summary>
    /// Takes a function, so the clip is made when the entry runs and not when the piece is built.
    /// The duration is for one way: 0.6 seconds for bobbing makes 1.2 for a full swing.
    /// </summary>
    private static Animator Swinging(Clip oneWay) =>
        new() { Entry = () => oneWay().Eased(Ease.InOutSine).Looped(mode: LoopMode.BackAndForth) };
}
