/*
 * Lays out two still pages of the theme's widgets, with made-up texts and numbers and mostly null
 * where an action would go. Controls and Cells each pass their content to Show, which stages it on
 * the screens' canvas over a starry sky. The private builders make the pieces that occur more than
 * once, such as perk cards, upgrade slabs and the tab bar that both pages share. Cells has a
 * second stage: its two change labels can be started only after they are in the scene.
 */
namespace Updraft.Lab;

/// <summary>Pages made only of the theme's pieces, to judge the look by and to copy from.</summary>
internal static class KitSample
{
    /// <summary>
    /// The lookup may return null by its type, and the "!" asserts that these two icons exist. The
    /// cells further down take a null icon as it comes.
    /// </summary>
    private static readonly Sprite Coin = CurrencyManager.GetIcon(CurrencyType.Soft)!;
    private static readonly Sprite TalentStar = CurrencyManager.GetIcon(CurrencyType.SkillPoint)!;

    /// <summary>Pills, buttons, cards and tabs.</summary>
    public static void Controls(GameDriver game) => Show(game,
        new Pill(Coin) { Place = Place.At(Anchor.TopLeft, 30, -30, 280, 80), Amount = { Text = "12.4K" } },
        new Pill(TalentStar) { Place = Place.At(Anchor.TopLeft, 334, -30, 224, 80), Amount = { Text = "36" } },
        new IconButton("Settings", Icons.Gear, Palette.Raised, null) { Place = Place.At(Anchor.TopRight, -30, -24, 96, 104) },
        new Heading(108) { Text = "LEVEL 7", Place = Place.Across(Anchor.Top, -190, 140, margin: 220) },
        new IconButton("Back", Icons.Chevron, Palette.Action, null)
        {
            Place = Place.At(Anchor.TopLeft, 86, -206, 108, 116),
            Icon = { LocalRotation = 180 },
        },
        new IconButton("Next", Icons.Chevron, Palette.Action, null)
        {
            Place = Place.At(Anchor.TopRight, -86, -206, 108, 116),
            Interactable = false,
        },
        new ProgressBar(Palette.Cyan) { Place = Place.At(Anchor.Top, 0, -360, 560, 40), Value = 0.6f },
        Perk(-490, "FIRE RATE", "All weapons fire 25% faster", Icons.FireRate, Palette.Cyan, 3).Holding(
            new Sticker(null, Palette.Red) { Word = { Text = "NEW" } }),
        Perk(-810, "SHIELD", "Absorbs one crash, then recharges", Icons.Shield, Palette.Violet, 2),
        Upgrade(-254, "FIRE RATE", Icons.FireRate, Palette.Cyan, "8.0K", canBuy: true),
        Upgrade(254, "FIRE POWER", Icons.FirePower, Palette.Gold, "16.0K", canBuy: false),
        new TextButton("Start", null, Palette.Gold, null, fontSize: 80)
        {
            Place = Place.At(Anchor.Bottom, 0, 260, 640, 168),
            Glows = true,
            Caption = { Text = "START" },
        },
        Tabs(chosen: 2));

    /// <summary>Cells, currencies and the framework's buttons in each of their states.</summary>
    public static void Cells(GameDriver game)
    {
        // These are not scene objects themselves: their Object goes into the page, and the locals
        // are kept so that both can be started after the staging.
        var change = new UIUpgradeInfo(Place.Around(Anchor.Top, 330, -250, 240, 60));
        var drop = new UIUpgradeInfo(Place.Around(Anchor.Top, -330, -250, 240, 60));
        // The halo comes before the ship in the list, so that it lies behind it. The row of
        // buttons is built from the enum's values, so a new ButtonState gets its button without a
        // change here, and the others shrink to share the width.
        Show(game,
            new Halo(Palette.Violet) { Place = Place.Around(Anchor.Top, 0, -280, 620, 620) },
            new Picture(ShipArt.Ship) { Place = Place.Around(Anchor.Top, 0, -260, 300, 360), Color = Palette.Violet },
            change.Object,
            drop.Object,
            new Widget
            {
                Place = Place.Across(Anchor.Top, -496, 120, margin: 40),
                Arrangement = new Row { Spacing = 24, Shares = true, Stretches = true },
                Children = [.. Enum.GetValues<ButtonState>().Select(StateButton)],
            },
            new Sheet(Palette.Panel, radius: 56)
            {
                Place = Place.Fill(new Insets(Top: 664)),
                Children =
                [
                    new Heading(48) { Text = "GEAR", Place = Place.At(Anchor.TopLeft, 56, -40, 290, 96) },
                    new TextButton("Merge", null, Palette.Green, null, fontSize: 40)
                    {
                        Place = Place.At(Anchor.TopRight, -48, -40, 336, 100),
                        Caption = { Text = "MERGE ALL" },
                    },
                    new Widget
                    {
                        Place = Place.Fill(new Insets(Top: 176)),
                        Arrangement = new Grid(5, new Vector2(184, 194)) { Spacing = new Vector2(20), Align = Anchor.Top },
                        Children = [.. Items()],
                    },
                ],
            },
            Tabs(chosen: 1));

        // One rise and one drop, to show both signs. Stay keeps the labels up for the picture, and
        // the wait below gives them half a second to come in.
        change.Show(25, "{0}%", UIUpgradeInfo.AnimType.Stay);
        drop.Show(-8, "{0}%", UIUpgradeInfo.AnimType.Stay);
        game.Wait(0.5f);
    }

    /// <summary>
    /// The content goes on one canvas in the order given, later pieces over earlier ones. Each call
    /// stages a whole page with its own sky and camera.
    /// </summary>
    private static void Show(GameDriver game, params SceneObject[] content) =>
        game.Stage(Sky.Camera(Stars.Far(), Stars.Middle()), ScreenCanvas.Build(CanvasLevel.Screens, content));

    /// <summary>
    /// Draws a card whose y is the offset from the top of the screen. Cards are 284 high and the
    /// page sets them 320 apart, at -490 and -810, which leaves 36 between them. Five stars are
    /// drawn and the first ones are gold: with 3, stars 0 to 2 are earned and 3 and 4 stay dark.
    /// </summary>
    private static Slab Perk(float y, string title, string effect, Sprite icon, Rgba color, int stars) => new(Palette.Raised)
    {
        Place = Place.Across(Anchor.Top, y, 284, margin: 60),
        Content =
        [
            new Slab(Rgba.Lerp(Palette.Ink, color, 0.4f), radius: 32)
            {
                // The icon's slab ends at 30 + 208 = 238, and the texts beside it start at 278.
                // Widening it means moving all three of those.
                Place = Place.At(Anchor.Left, 30, 0, 208, 216),
                Content = [new Halo(color, strength: 0.4f), new Picture(icon) { Place = Place.Fill(32), Color = color }],
            },
            new Heading(54) { Text = title, Place = Place.At(Anchor.TopLeft, 278, -36, 620, 70), Align = Anchor.Left },
            new Paragraph(34) { Text = effect, Place = Place.At(Anchor.TopLeft, 278, -110, 640, 50), Align = Anchor.Left },
            new Widget
            {
                Place = Place.At(Anchor.TopLeft, 278, -178, 400, 56),
                Arrangement = new Row { Spacing = 12, Align = Anchor.Left },
                Children = [.. Enumerable.Range(0, 5).Select(star => Star(isEarned: star < stars))],
            },
        ],
    };

    private static Picture Star(bool isEarned) =>
        new(Icons.Star) { Place = Place.Sized(54, 54), Color = isEarned ? Palette.Gold : Palette.Ink };

    /// <summary>
    /// The x is the offset from the middle of the bottom edge. At -254 and 254, slabs 476 wide
    /// leave 32 between them. The price is only text, so it is canBuy alone that decides whether
    /// the button looks affordable.
    /// </summary>
    private static Slab Upgrade(float x, string title, Sprite icon, Rgba color, string price, bool canBuy) => new(Palette.Panel)
    {
        Place = Place.At(Anchor.Bottom, x, 480, 476, 272),
        Content =
        [
            new Picture(icon) { Place = Place.At(Anchor.TopLeft, 30, -28, 100, 100), Color = color },
            new Heading(40) { Text = title, Place = Place.At(Anchor.TopLeft, 150, -28, 300, 54), Align = Anchor.Left },
            new Paragraph(30) { Text = "LVL 9", Place = Place.At(Anchor.TopLeft, 150, -82, 300, 42), Align = Anchor.Left },
            new PriceButton(title, Coin, null)
            {
                Place = Place.At(Anchor.Bottom, 0, 18, 428, 96),
                Price = { Text = price },
                Interactable = canBuy,
            },
        ],
    };

    /// <summary>
    /// Makes one button as the game shows it in the given state. The padlock and the caption share
    /// the middle of the slab's face, so only one of them may show at a time.
    /// </summary>
    private static Button StateButton(ButtonState state)
    {
        var slab = new Slab(Palette.Text, radius: 28);
        var padlock = new Picture(Icons.Lock) { Place = Place.Sized(64, 64), Color = Palette.Faint };
        var caption = new Heading(40) { Text = "UPGRADE", Color = state == ButtonState.Active ? Palette.Text : Palette.Muted };
        var button = new Button(state.ToString()) { Children = [slab] };
        slab.Face.Holding(padlock, caption);
        // The caption is hidden here by hand, while the padlock is left to the view, which gets it
        // in WhileLocked.
        caption.Active = state != ButtonState.Lock;
        // SetState comes last, when the slab, the padlock and WhileLocked are all in place for it
        // to act on.
        button.Add(new UIButtonColorViewLockTooltip(button, slab, padlock, Texts.Locked) { WhileLocked = [padlock] })
            .SetState(state);
        return button;
    }

    /// <summary>
    /// Yields the ten gear cells first, then one cell for each currency, the random scheme and a
    /// chest with a badge. The grid fills in this order, five to a row.
    /// </summary>
    private static IEnumerable<Cell> Items()
    {
        Sprite[] families = [ShipArt.Ship, Icons.FireRate, Icons.Shield];
        for (var i = 0; i < 10; i++)
        {
            // Counts from the end of the list, two cells to a rarity: i of 0 and 1 take the last
            // one, 8 and 9 the fifth from the end. The list must therefore hold at least five.
            var rarity = Palette.Rarities[^(i / 2 + 1)];
            // The families repeat every three cells while the rarity changes every two, so
            // neighbours differ. "with" tints a copy and leaves the shared icon as it was.
            yield return new Cell(rarity, families[i % families.Length] with { Tint = rarity });
        }
        foreach (var currency in Enum.GetValues<CurrencyType>())
            yield return new Cell(Palette.Slate, CurrencyManager.GetIcon(currency));
        yield return new Cell(Palette.Slate, CurrencyManager.GetIconRandomScheme());
        yield return new Cell(Palette.Orange, Icons.Chest).Holding(new Badge());
    }

    /// <summary>
    /// Builds the five tabs in one toggle set, with the chosen index switched on. An index outside
    /// 0 to 4 would leave none chosen.
    /// </summary>
    private static TabBar Tabs(int chosen)
    {
        var group = new ToggleSet();
        Tab[] tabs =
        [
            Tab(0, "SHOP", Icons.Chest),
            Tab(1, "GEAR", Icons.Shield with { Tint = Palette.Cyan }),
            Tab(2, "BATTLE", ShipArt.Ship with { Tint = Palette.Cyan }),
            Tab(3, "TALENTS", TalentStar),
            Tab(4, "TRIALS", Icons.Star),
        ];
        // The first tab carries a badge and the last one is shown locked, its padlock in place of
        // both icon and caption, so that one bar shows these states too.
        tabs[0].Icon.AddChild(new Badge());
        (tabs[4].Lock.Active, tabs[4].Icon.Active, tabs[4].Caption.Active) = (true, false, false);
        return new TabBar(tabs);

        // The index serves only to compare with the chosen one; the order on the bar comes from
        // the array.
        Tab Tab(int index, string caption, Sprite icon) =>
            new(caption, icon, null, group, index == chosen) { Caption = { Text = caption } };
    }
}
