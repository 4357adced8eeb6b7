namespace Updraft.Game.Shopping;

/// <summary>One section of the shop: a ruled title over rows of cards. It is as tall as they are.</summary>
public sealed class ShopSection : Widget
{
    public const float Gap = 28;

    private const float TitleHeight = 96;

    public ShopSection(string name, LocalText title, params ReadOnlySpan<Widget> rows)
        : base(name)
    {
        Arrangement = new Column { Spacing = Gap, Stretches = true, FitsContent = true };
        Children =
        [
            new Widget
            {
                Place = Place.Sized(0, TitleHeight),
                Arrangement = new Row { Spacing = 28, Padding = new Insets(Top: 20) },
                Children = [Rule(), new Heading(64, title) { Place = Place.Sized(0, 80), FitsWidth = true }, Rule()],
            },
            .. rows,
        ];
    }

    /// <summary>Cards of equal width, side by side.</summary>
    public static Widget Cards(float height, params ReadOnlySpan<SceneObject> cards) => new()
    {
        Place = Place.Sized(0, height),
        Arrangement = new Row { Spacing = Gap, Shares = true, Stretches = true },
        Children = cards,
    };

    /// <summary>Laid over a card whose offer has been taken: a tick and a word.</summary>
    public static Sheet DoneMark(LocalText word) => new(Palette.Ink.WithAlpha(0.7f), radius: 40)
    {
        Active = false,
        Children =
        [
            new Picture(Shapes.Disc)
            {
                Place = Place.Sized(120, 120),
                Color = Palette.Green,
                Children = [new Picture(Icons.Check) { Place = Place.Fill(24), Color = Palette.Paper }],
            },
            new Heading(40, word) { Place = Place.Across(Anchor.Bottom, 48, 60, margin: 16) },
        ],
    };

    private static Picture Rule() => new(Shapes.Capsule) { Place = Place.Sized(200, 8), Color = Palette.Action };
}
