/*
 * Stages one page of text, shapes and world objects for a picture of what the engine draws. Show
 * puts the canvas content and the world content up together, then moves a comet through one
 * circle, a step at a time, so that the trail and the particles have frames in which to grow. The
 * helpers at the end turn a column and a distance from the top into places, which keeps the tiles
 * on one grid.
 */
namespace Updraft.Lab;

/// <summary>One page with everything that the engine can draw.</summary>
internal static class EngineSample
{
    private const float Margin = 40;

    private static readonly Font Type = new("Rubik-Medium", "NotoSansThai-Medium", "NotoSansDevanagari-Medium")
    {
        Bold = new Font("Rubik-ExtraBold", "NotoSansThai-ExtraBold", "NotoSansDevanagari-ExtraBold"),
    };

    private static readonly Sprite Glow = new("ui/glow") { IsSoft = true };

    public static void Show(GameDriver game)
    {
        // The glow is a child of the trail, so moving the trail alone carries both.
        var comet = new TrailView { Color = Palette.Cyan, Width = 0.25f, Taper = Curve.Linear((0, 1), (1, 0)), Lifetime = 0.5f }
            .Holding(new SpriteView(Glow) { Color = Palette.Cyan, Glows = true });
        game.Stage([new Camera { Background = Palette.Ink }, new Canvas().Holding([.. Texts(), .. Shapes()]), comet, .. World()]);
        // Sixty steps, from 0 to 354 degrees, make one turn that stops a step short of where it
        // began.
        for (var angle = 0; angle < 360; angle += 6)
        {
            // The position changes before the step, so each frame sees a new point for the trail.
            // The circle spans x from -2.4 to -1 and y from -4.6 to -3.2, clear of the particles
            // that start at x 1.4.
            comet.Position = new Vector2(-1.7f, -3.9f) + Vector2.UnitX.Rotated(angle) * 0.7f;
            game.Step();
        }
    }

    /// <summary>
    /// The lines differ in what they ask of the text code: nested tags, a "&lt;" that opens no tag,
    /// Latin words and digits inside right-to-left sentences, and Thai and Devanagari marks that
    /// join their letters. Keep those mixtures when changing the words.
    /// </summary>
    private static SceneObject[] Texts() =>
    [
        Line(30, "<b>Updraft</b> AVATAR office", 80),
        Line(140, "The smallest text: Größe, ¿cuántos años? 0123456789", 26),
        Line(190, "<color=#FFC83D>Gold <b>bold</b></color>, <size=150%>larger</size>, <size=28>smaller</size>, a < b", 44),
        Line(280, "حصلت على 250 عملة في Updraft (اليوم)!", 44),
        Line(350, "קיבלת 250 מטבעות ב-Updraft (היום)!", 44),
        Line(420, "ยินดีต้อนรับ ผู้เล่นที่เก่งที่สุด น้ำ 250", 44),
        Line(490, "नमस्ते, क्षितिज की शक्ति 250 सिक्के", 44),
        Tile(0, 580).Holding(new Label(Type)
        {
            Text = "Words wrap at spaces and after a well-placed hyphen.\nNew line.",
            FontSize = 30, Wraps = true, Align = Anchor.TopLeft,
        }),
        Tile(1, 580).Holding(new Label(Type)
        {
            Text = "Schadensverstärkung shrinks until it fits", FontSize = 60, MinFontSize = 16, Wraps = true,
        }),
        Tile(2, 580).Holding(new Label(Type)
        {
            Text = "هذا نص طويل يلتف على 3 أسطر من اليمين إلى اليسار", FontSize = 32, Wraps = true, Align = Anchor.TopRight,
        }),
        Tile(3, 580).Holding(new Label(Type) { Text = "<b>Turned</b>", FontSize = 56, Shadow = Rgba.Black, LocalRotation = 30 }),
    ];

    /// <summary>
    /// In the clipping tile the label is 500 wide and centred in a tile of 235, so it runs over
    /// both the left and the right edge. A narrower label would show nothing of the clipping.
    /// </summary>
    private static SceneObject[] Shapes() =>
    [
        Tile(0, 835).Holding(new Picture(Sprite.Solid) { Color = Palette.Green, Fill = 0.3f }),
        Tile(1, 835).Holding(new Picture(Sprite.Solid) { Color = Palette.Orange, Fill = 0.6f, FillMode = FillMode.Vertical }),
        Tile(2, 835).Holding(new Picture(Sprite.Solid) { Color = Palette.Red, Fill = 0.7f, FillMode = FillMode.Radial }),
        Tile(3, 835).Holding(new Widget { Clips = true }.Holding(
            new Picture(Glow) { Color = Palette.Violet, Place = Place.Center(80, 80, 400, 400) },
            new Label(Type) { Text = "Clipped on both sides", Place = Place.Center(0, -60, 500, 50) })),
        Tile(0, 1090).Holding(Spot(-35, -25, Palette.Red), Spot(35, -25, Palette.Green), Spot(0, 35, Palette.Blue)),
        Tile(1, 1090).Holding(new Picture(new Sprite("ui/glow") { Border = 127 }) { BorderScale = 0.4f, Color = Palette.Gold }),
        Tile(2, 1090).Holding(new Label(Type) { Text = "Mirrored", FontSize = 44, Scale = new Vector2(-1, 1) }),
        Tile(3, 1090).Holding(new Widget { Opacity = 0.4f }.Holding(new Label(Type) { Text = "Faded", FontSize = 44 })),
    ];

    /// <summary>
    /// These positions are in world units, seen through the camera, and not in the canvas units of
    /// the tiles.
    /// </summary>
    private static SceneObject[] World() =>
    [
        new LineView { From = new(-2.6f, -2.2f), To = new(-0.2f, -2.8f), Width = 0.04f, Color = Palette.Gold },
        new LineView { From = new(0.2f, -2.8f), To = new(2.6f, -2.2f), Width = 0.3f, Sprite = Glow, Color = Palette.Red, Glows = true },
        new TextView(Type) { Text = "World text", Position = new(0, -2.2f), FontSize = 0.25f },
        new Particles(Glow)
        {
            Position = new(1.4f, -4.7f), Color = Palette.Orange, Glows = true, PlaysOnEnable = true, Rate = 120,
            Direction = (-30, 30), Speed = (2, 3.5f), Gravity = new(0, -3.5f), Size = (0.1f, 0.35f), ColorOverLife = Gradient.FadeOut,
        },
    ];

    /// <summary>
    /// The distance from the top is given as a positive number and negated here. The box is one and
    /// a half times the font size: size 44 gets 66, which fits the 70 between the lines of that
    /// size.
    /// </summary>
    private static Label Line(float top, string text, float size) =>
        new(Type) { Text = text, FontSize = size, Align = Anchor.Left, Place = Place.Across(Anchor.Top, -top, size * 1.5f, Margin) };

    /// <summary>
    /// Columns are 255 apart and tiles 235 wide, which leaves gaps of 20. Column 3 starts at 805
    /// and ends at 1040. The rows at 580, 835 and 1090 keep the same pitch.
    /// </summary>
    private static Picture Tile(int column, float top) =>
        new(Sprite.Solid) { Color = Palette.Raised, Place = Place.At(Anchor.TopLeft, Margin + column * 255, -top, 235, 235) };

    /// <summary>
    /// Spots are 220 wide but only some tens of units from the centre, so the three in one tile
    /// overlap and show how glowing colours mix.
    /// </summary>
    private static Picture Spot(float x, float y, Rgba color) =>
        new(Glow) { Color = color, Glows = true, Place = Place.Center(x, y, 220, 220) };
}
