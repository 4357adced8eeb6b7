/*
 * Builds the hub's strip: the hexagon with the reached count, the name, the progress bar, the
 * trophy and the badge. The whole strip is one button that opens the road. `OnEnable` fills in the
 * values, and `UpdateNotification` switches the halo and the badge together.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Progression;

public sealed partial class UITrophyRoadProgress
{
    public UITrophyRoadProgress()
    {
        (_name, _icon) = (TrophyRoadTexts.Name, TrophyRoadSystem.IconPoint);
        // The halo is listed before the hexagon so that it glows from behind it.
        var hexagon = new Widget("Reached")
        {
            Place = Place.Around(Anchor.Left, 56, 0, 104, 112),
            Children =
            [
                _pointNotification = new Halo(Palette.Gold) { Place = Place.Fill(-60) },
                (_currentPoint = new UIHexFrame(Place.Fill(), UIHexFrame.Road, fontSize: 40)).Object,
            ],
        };
        // The component sits on this outer widget, not on `_panel`, so hiding the panel while the
        // road is locked does not disable the component itself.
        AttachTo(new Widget("TrophyRoadStrip")
        {
            Place = Place.At(Anchor.Top, 0, -430, 600, 112),
            Children =
            [
                _panel = new SlabButton(TrophyRoadProgress, Palette.Raised, OnShowTrophyRoad, radius: 36)
                {
                    Children =
                    [
                        hexagon,
                        new Heading(30, _name) { Place = Place.At(Anchor.TopLeft, 130, -10, 340, 44), Align = Anchor.Left },
                        _progress = new ProgressBar(Palette.Gold) { Place = Place.At(Anchor.BottomLeft, 130, 22, 340, 32) },
                        _iconT = new Widget("Trophy")
                        {
                            Place = Place.At(Anchor.Right, -22, 4, 92, 92),
                            Children = [new Picture(_icon)],
                        },
                        _notification = new Badge(),
                    ],
                },
            ],
        });
    }
}
