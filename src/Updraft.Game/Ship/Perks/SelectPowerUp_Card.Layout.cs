/*
 * Lays out one perk card as a large button whose face holds the background, icon, name,
 * description and stars. The constructor fills the properties while it builds the tree, and
 * SetAbility later writes the perk into them. Rect is the root: SelectPowerUp offsets it to place
 * the card, and PlayShow scales it.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Ship;

public sealed partial class SelectPowerUp_Card
{
    public const float Width = 960;
    public const float Height = 284;

    private const float TextLeft = 280;
    /// <summary>
    /// 960 - 280 - 36 leaves 644 for the text, with 36 free at the right edge.
    /// </summary>
    private const float TextWidth = Width - TextLeft - 36;

    /// <param name="name">Of its button.</param>
    public SelectPowerUp_Card(string name, Action? clicked)
    {
        var button = new SlabButton(name, Palette.Raised, clicked, radius: 44);
        button.Slab.Face.Holding(
            Fon = new Picture { Place = Place.At(Anchor.Left, 30, -2, 212, 220), BorderScale = 0.8f },
            Icon = new Picture { Place = Place.Around(Anchor.Left, 136, 3, 164, 164) },
            Name = new Heading(54) { Place = Place.At(Anchor.TopLeft, TextLeft, -24, TextWidth, 70), Align = Anchor.Left },
            Desp = new Paragraph(34) { Place = Place.At(Anchor.TopLeft, TextLeft, -94, TextWidth, 88), Align = Anchor.Left });

        Stars = new AbilityStarsPanel_Card();
        // The height of 56 equals the star size that AbilityStarsPanel_Card passes to its base, so
        // change them together.
        Stars.Widget.Place = Place.At(Anchor.BottomLeft, TextLeft - 2, 24, TextWidth, 56);
        button.Slab.Face.AddChild(Stars.Object);

        // The gold sheet comes before the button so that it lies behind it, and the sticker comes
        // last to stay on top.
        AttachTo(Rect = new Widget
        {
            Place = Place.Sized(Width, Height),
            Children =
            [
                Selected = new Sheet(Palette.Gold, radius: 54) { Place = Place.Fill(-10), Active = false },
                Btn = button,
                NewObj = new Sticker(PerkTexts.New, Palette.Red) { Active = false },
            ],
        });
    }

    public Widget Rect { get; }
    public Picture Selected { get; }
    public Picture Fon { get; }
    public Picture Icon { get; }
    public Label Name { get; }
    public Label Desp { get; }
    public Widget NewObj { get; }
    public Button Btn { get; }
    public AbilityStarsPanel Stars { get; }
}
