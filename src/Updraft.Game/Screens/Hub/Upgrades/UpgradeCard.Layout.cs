/*
 * Builds the widgets of an upgrade card: icon and sparks, title, level line, button and dot. The
 * button holds a price caption and a free caption, of which ShowOffer shows one at a time. The
 * fields filled here are the ones that ShowPrice, ShowOffer and PlayLevelUp change later.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public sealed partial class UpgradeCard
{
    /// <param name="name">The name of its button.</param>
    public UpgradeCard(string name, LocalText title, Sprite icon, Rgba color, Action clicked)
        : base(Palette.Panel)
    {
        Place = Place.Sized(476, 272);
        // The title ends at 150 + 266 = 416, and the dot, 28 wide around 476 - 32 = 444, begins at
        // 430. The level line pivots on its left edge, so it stays beside the icon while
        // PlayLevelUp scales it.
        Face.Holding(
            new Picture(icon)
            {
                Place = Place.Around(Anchor.TopLeft, 80, -78, 100, 100),
                Color = color,
                Children = [_sparks = Sparks.Burst(color, count: 14, reach: 160)],
            },
            // Short of the dot, so that a long name shrinks before it reaches it.
            new Heading(40, title) { Place = Place.At(Anchor.TopLeft, 150, -26, 266, 54), Align = Anchor.Left, MinFontSize = 30 },
            new Paragraph(32)
            {
                Place = Place.At(Anchor.TopLeft, 150, -80, 280, 44).Pivoted(Anchor.Left),
                Align = Anchor.Left,
                Color = Palette.Muted,
                Components = [_statusText = new BaseText()],
            },
            Button = new SlabButton(name, _buttonOn, clicked, radius: 28) { Place = Place.At(Anchor.Bottom, 0, 18, 428, 96) },
            // A dot, like a tab's, for something to do: the exclamation mark is kept for what is new.
            _eventPoint = new Picture(Shapes.Disc) { Place = Place.Around(Anchor.TopRight, -32, -32, 28, 28), Color = Palette.Red });

        Button.Slab.Face.Holding(
            _paidCaption = Caption(Currencies.Setting.SoftIcon, _priceText = new Heading(44)),
            _freeCaption = Caption(Icons.Video, new Heading(42, HubTexts.Free)),
            _arrow = new Picture(Icons.Arrow) { Place = Place.Around(Anchor.Right, -44, 0, 40, 40), LocalRotation = 90 });
        // IsFree reads this state, so a new card counts as paid until ShowOffer says otherwise.
        _freeCaption.Active = false;
    }

    /// <summary>
    /// The text starts with no width and fits itself to its content, so the row follows the length
    /// of the price.
    /// </summary>
    private static Widget Caption(Sprite icon, Label text)
    {
        (text.Place, text.FitsWidth) = (Place.Sized(0, 60), true);
        return new Widget
        {
            Arrangement = new Row { Spacing = 12 },
            Children = [new Picture(icon) { Place = Place.Sized(52, 52) }, text],
        };
    }
}
