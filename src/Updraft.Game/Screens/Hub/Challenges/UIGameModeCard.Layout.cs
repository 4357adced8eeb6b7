/*
 * Builds a challenge's card from its setting: icon and texts above, and a sheet with rewards,
 * plays left and the play button below. The labels and covers that change later are put into
 * fields as the tree is built. Play button and covers share one place, so that a cover can lie
 * exactly over the button.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Screens;

public sealed partial class UIGameModeCard
{
    /// <summary>
    /// The icon's frame starts at 32 and is 276 wide, so it ends at 308, and the text begins 32
    /// further on. With a width of 610 it ends at 950, inside the card's 984.
    /// </summary>
    private const float TextLeft = 340;
    private const float TextWidth = 610;

    public UIGameModeCard(ChallengeSetting challenge)
    {
        (_gameModeID, _lvlOpen) = (challenge.Mode, challenge.LevelOpen);
        (_titleLocal, _raitingLocal) = (challenge.Title, challenge.Rating);
        // Must be set before the tree, which takes the three cells' objects as children. The mode
        // is set early too, as it goes into the widgets' names.
        _rewardsInfo = [new UIItem(), new UIItem(), new UIItem()];

        var playPlace = Place.At(Anchor.BottomRight, -24, 24, 320, 124);
        AttachTo(new Slab(Palette.Raised, radius: 48)
        {
            Name = $"{_gameModeID}Card",
            Place = Place.Sized(984, 640),
            Content =
            [
                new Slab(Rgba.Lerp(Palette.Ink, challenge.Color, 0.35f))
                {
                    // The frame's colour lies 35 percent of the way from the ink to the
                    // challenge's own colour.
                    Place = Place.At(Anchor.TopLeft, 32, -32, 276, 288),
                    Content = [new Halo(challenge.Color), new Picture(challenge.Icon) { Place = Place.Fill(30) }],
                },
                _title = new Heading(56) { Place = Line(-36, 76), Align = Anchor.Left },
                new Paragraph(34, challenge.About) { Place = Line(-116, 130), Align = Anchor.TopLeft },
                _raiting = new Heading(40) { Place = Line(-252, 56), Align = Anchor.Left, Color = Palette.Gold },
                new Sheet(Palette.Panel, radius: 36)
                {
                    Place = Place.Across(Anchor.Bottom, 20, 256, margin: 20),
                    Children =
                    [
                        new Widget
                        {
                            // The row is 600 wide, and the scale of 0.92 draws it 552 wide. That
                            // keeps the rewards off the play button, which begins at 600 in the
                            // sheet's 944: 944 less 24 less 320.
                            Place = Place.At(Anchor.Left, 24, 0, 600, 200),
                            Scale = new Vector2(0.92f),
                            Arrangement = new Row { Spacing = 20, Align = Anchor.Left },
                            Children = [.. _rewardsInfo.Select(cell => cell.Object)],
                        },
                        new Paragraph(30, HubTexts.PlaysLeft)
                        {
                            Place = Place.At(Anchor.TopRight, -124, -30, 214, 60),
                            Align = Anchor.Left,
                        },
                        _countPlay = new Heading(44) { Place = Place.At(Anchor.TopRight, -26, -30, 90, 60) },
                        _button = new TextButton($"Play{_gameModeID}", HubTexts.Play, Palette.Gold, OnPlay) { Place = playPlace },
                        _limitOver = Cover(playPlace, HubArt.Clock, _timerUpdateLimit = new Heading(42)),
                        _lockObj = Cover(playPlace, Icons.Lock, _lockText = new Heading(40)),
                    ],
                },
            ],
        });
    }

    /// <summary>
    /// Places a line of the text column by its distance from the card's top, where down is
    /// negative: Line(-36, 76) covers 36 to 112, and the description starts at 116.
    /// </summary>
    private static Place Line(float y, float height) => Place.At(Anchor.TopLeft, TextLeft, y, TextWidth, height);

    /// <summary>Lies over the play button, and says why it is off.</summary>
    private static Slab Cover(Place place, Sprite icon, Label text)
    {
        // The label's place is set here, so callers pass one without a place. The left inset of 84
        // keeps the text off the icon.
        text.Place = Place.Fill(new Insets(Left: 84, Right: 16));
        return new Slab(Palette.Raised, radius: 28)
        {
            Place = place,
            Content = [new Picture(icon) { Place = Place.Around(Anchor.Left, 52, 0, 52, 52), Color = Palette.Muted }, text],
        };
    }
}
