/*
 * Builds the test range card from its setting: a tinted picture, the title, the description and a
 * play button wired to OnPlay, which starts the mode stored here.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public sealed partial class UITestRangeCard
{
    public UITestRangeCard(TestRangeSetting card)
    {
        // Stored before the tree is built, because the names of the card and of its button are
        // made from it.
        _gameModeID = card.Mode;
        AttachTo(new Slab(Palette.Raised, radius: 48)
        {
            Name = $"{_gameModeID}Card",
            Place = Place.Sized(984, 330),
            Content =
            [
                new Slab(Rgba.Lerp(Palette.Ink, card.Color, 0.3f))
                {
                    Place = Place.At(Anchor.Left, 32, 0, 236, 250),
                    Content = [new Halo(card.Color, 0.35f), new Picture(card.Icon) { Place = Place.Fill(26) }],
                },
                new Heading(52, card.Title) { Place = Place.At(Anchor.TopLeft, 300, -34, 650, 70), Align = Anchor.Left },
                new Paragraph(32, card.About) { Place = Place.At(Anchor.TopLeft, 300, -108, 400, 190), Align = Anchor.TopLeft },
                new TextButton($"Play{_gameModeID}", HubTexts.Play, Palette.Action, OnPlay)
                {
                    Place = Place.At(Anchor.BottomRight, -32, 36, 230, 116),
                },
            ],
        });
    }
}
