/*
 * Draws the picture that the loading screen shows, from sprites, slabs and particles instead of
 * one image. The constructor lists the layers from back to front, and the static methods build one
 * layer each. Blocks and shards are placed by the same pitch, so they move together when it
 * changes.
 */
namespace Updraft.Game.Content;

/// <summary>The game in one picture: its name over the ship, which climbs through a gap in the blocks.</summary>
public sealed class KeyArt : Widget
{
    private const float BlockPitch = 176;

    /// <summary>
    /// Column 0 stays empty in both rows as the gap for the ship. Column 1 of row 0 is empty as
    /// well, since Shards bursts there.
    /// </summary>
    private static readonly (int Column, int Row, string Number, Rgba Color)[] Blocks =
    [
        (-2, 1, "1.2K", Palette.Red), (-1, 1, "640", Palette.Orange), (1, 1, "612", Palette.Orange), (2, 1, "1.1K", Palette.Red),
        (-2, 0, "598", Palette.Orange), (-1, 0, "184", Palette.Green), (2, 0, "305", Palette.Green),
    ];

    /// <summary>
    /// The title is there twice: the first, 14 lower and in the action colour, shows as an edge
    /// under the second.
    /// </summary>
    public KeyArt()
        : base("KeyArt") => Children =
    [
        new Halo(Palette.Violet, strength: 0.45f) { Place = Place.Center(0, 610, 1300, 620) },
        new Picture(Icons.FireRate) { Place = Place.Center(0, 770, 130, 130), Color = Palette.Gold },
        Title(y: 596, Palette.Action),
        Title(y: 610, Palette.Text),
        .. Blocks.Select(Block),
        Shards(),
        Ship(),
    ];

    private static Heading Title(float y, Rgba color) =>
        new(190) { Text = UpdraftGame.ProductName.ToUpperInvariant(), Place = Place.Center(0, y, 1000, 240), Color = color };

    /// <summary>
    /// Column -2 of row 1 lands at x = -2 * 176 = -352 and y = 150 + 182 = 332. The slab is smaller
    /// than its step, which leaves gaps of 12 across and 10 up.
    /// </summary>
    private static Slab Block((int Column, int Row, string Number, Rgba Color) block) => new(block.Color, radius: 32)
    {
        Place = Place.Center(block.Column * BlockPitch, 150 + block.Row * (BlockPitch + 6), 164, 172),
        Content = [new Heading(56) { Text = block.Number }],
    };

    /// <summary>
    /// Sits at the centre of the missing block, column 1 of row 0, and looks like a green one
    /// breaking.
    /// </summary>
    private static Particles Shards() => new(Shapes.Shard)
    {
        LocalPosition = new Vector2(BlockPitch, 150),
        Color = Palette.Green,
        PlaysOnEnable = true,
        HeadStart = 1,
        Rate = 16,
        Area = new Vector2(70),
        Speed = (90, 280),
        Drag = 1.5f,
        Gravity = new Vector2(0, -260),
        Lifetime = (0.6f, 1),
        Size = (24, 52),
        Angle = (0, 90),
        Spin = (-240, 240),
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.15f, 1), (1, 0)),
    };

    private static Widget Ship()
    {
        // Kept in a variable because its animation has to refer to it after it is built.
        var flame = new Picture(ShipArt.Flame) { Place = Place.At(Anchor.Top, 0, -326, 76, 190) };
        var ship = new Widget("Ship")
        {
            Place = Place.Center(0, -250, 300, 360),
            Children =
            [
                Shots(),
                new Halo(Palette.Cyan, strength: 0.35f) { Place = Place.Center(0, 0, 620, 620) },
                new Halo(Palette.Orange, strength: 0.7f) { Place = Place.Around(Anchor.Bottom, 0, -40, 300, 360) },
                flame,
                new Picture(ShipArt.Ship) { Color = Palette.Cyan },
            ],
        };
        flame.Add(Swinging(() => flame.TweenScale(new Vector2(0.9f, 1.18f), 0.07f)));
        // The ship rests at -250, so it sways by 24 and takes 1.2 each way.
        return ship.With(Swinging(() => ship.TweenOffsetY(-226, 1.2f)));
    }

    /// <summary>
    /// Takes a function and not a finished tween, so the tween is made only when Entry runs. The
    /// clip describes one way; the loop plays it back again.
    /// </summary>
    private static Animator Swinging(Clip oneWay) =>
        new() { Entry = () => oneWay().Eased(Ease.InOutSine).Looped(mode: LoopMode.BackAndForth) };

    /// <summary>
    /// A shot covers 900 * 0.62 = 558 before it ends, and fades over the last quarter of its life.
    /// </summary>
    private static Particles Shots() => new(ShipArt.Shot)
    {
        LocalPosition = new Vector2(0, 120),
        Color = Palette.Cyan,
        PlaysOnEnable = true,
        HeadStart = 1,
        Rate = 5,
        Direction = 0,
        Speed = 900,
        Lifetime = 0.62f,
        Size = 170,
        ColorOverLife = new Gradient((0.75f, Palette.Text), (1, Palette.Text.WithAlpha(0))),
    };
}
