/*
 * Builds the swipe hint: a panel with a track, two arrows, a caption and a hand. The panel starts
 * transparent and the hand starts at -Reach, which is where ShowFinger begins its swing. The whole
 * hint sits 6 above the height of the ad banner.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public partial class UIControlTutorial
{
    public UIControlTutorial() => AttachTo(new Widget("SwipeHint")
    {
        Place = Place.At(Anchor.Bottom, 0, AdBanner.Height + 6, 640, 150),
        Children =
        [
            _panel = new Widget
            {
                Opacity = 0,
                Children =
                [
                    new Picture(Shapes.Capsule) { Place = Place.Center(0, 56, 380, 12), Color = Palette.Muted.WithAlpha(0.5f) },
                    Arrow(side: -1),
                    Arrow(side: 1),
                    new Heading(36, RunTexts.Swipe) { Place = Place.Across(Anchor.Bottom, 0, 46), Color = Palette.Soft },
                    _finger = new Widget
                    {
                        Place = Place.Center(-Reach, 56, 120, 120),
                        Children =
                        [
                            new Halo(Palette.Cyan, strength: 0.9f),
                            new Picture(RunArt.Hand) { Place = Place.Center(9, -36, 92, 92) },
                        ],
                    },
                ],
            },
        ],
    });

    /// <summary>
    /// side gives both place and direction: -1 puts the chevron 224 left of the middle and mirrors
    /// it, 1 puts it as far right unmirrored.
    /// </summary>
    private static Picture Arrow(int side) =>
        new(Icons.Chevron) { Place = Place.Center(side * 224, 56, 56, 56), Scale = new Vector2(side, 1), Color = Palette.Cyan };
}
