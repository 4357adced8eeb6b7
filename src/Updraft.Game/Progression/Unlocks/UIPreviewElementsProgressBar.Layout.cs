/*
 * Builds the bar that shows progress towards the next feature opened by level. The constructor
 * sorts the features and lays out a panel that stays inactive until one of the Show methods fills
 * it. The glow and the unlocked caption are switched on only when the fill ends at 100%.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Progression;

public sealed partial class UIPreviewElementsProgressBar
{
    /// <summary>The height that it is drawn for. It needs a width of 720 or more.</summary>
    public const float Height = 200;

    public UIPreviewElementsProgressBar(Place place)
    {
        // Show(int) takes the first entry not yet reached and measures from the one before it, so
        // the order must ascend. Between features at levels 3 and 6, level 4 gives (4 - 3) / (6 -
        // 3), which reads 33%.
        _checkData = [.. Unlocks.ByLevel().OrderBy(entry => OpenGameElementsManager.OpenLevel(entry.ID))];
        // Shared with the glow, which only enlarges the extent and so stays centred on the icon.
        var iconPlace = Place.Around(Anchor.Left, 110, 0, 176, 176);
        AttachTo(new Widget(UnlockBar)
        {
            Place = place,
            Children =
            [
                _panel = new Sheet(Palette.Panel)
                {
                    Active = false,
                    Children =
                    [
                        _glow = new Sunburst(Palette.Gold, strength: 0.7f) { Place = iconPlace with { Extent = new(340) } },
                        _icon = new PreviewFrame { Place = iconPlace },
                        _title = new Heading(42) { Place = Band(top: 26, bottom: 110, right: 36), Align = Anchor.Left },
                        new Picture(Shapes.Capsule)
                        {
                            Place = Band(top: 104, bottom: 36, right: 36),
                            Color = Palette.Ink,
                            Children =
                            [
                                _bar = new Picture(Shapes.GlossyCapsule) { Place = Place.Fill(5), Color = Palette.Blue },
                                _value = new Heading(34),
                            ],
                        },
                        _unlocked = new Heading(34, HubTexts.Unlocked)
                        {
                            Place = Place.At(Anchor.TopRight, -36, -26, 260, 64),
                            Align = Anchor.Right,
                            Color = Palette.Gold,
                        },
                    ],
                },
            ],
        });
    }

    /// <summary>
    /// The left inset of 220 clears the icon, which ends at 110 + 88 = 198. At the height of 200,
    /// insets of 104 and 36 leave a strip 60 high.
    /// </summary>
    private static Place Band(float top, float bottom, float right) => Place.Fill(new Insets(220, right, top, bottom));
}
