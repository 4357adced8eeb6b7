/*
 * Builds the speech bubble, inactive, on the tooltips canvas. The sheets and the tip ignore the
 * column arrangement, so the text alone sets the bubble's height, while the width stays 600.
 */
namespace Updraft.Game.Framework;

public sealed partial class UITooltips
{
    public UITooltips()
    {
        // PointAt adds this to the target's height and halves the sum: a target 100 high puts the
        // bubble (100 + 68) / 2 = 84 from its centre, 34 clear of its edge, before canvas scaling.
        _offset = 68;
        AttachTo(ScreenCanvas.Build(CanvasLevel.Tooltips,
            _tooltip = new Widget(Tooltip)
            {
                Active = false,
                Place = Place.Sized(600, 0),
                Arrangement = new Column { Padding = Insets.Of(32, 26), Stretches = true, FitsContent = true },
                Children =
                [
                    new Sheet(Palette.Ink, radius: 34) { Place = Place.Fill(-6), IgnoresArrangement = true },
                    new Sheet(Palette.Paper, radius: 28) { IgnoresArrangement = true },
                    _desp = new Paragraph(36) { Color = Palette.Panel, FitsHeight = true },
                    _arrowRect = new Picture(Shapes.BubbleTip)
                    {
                        Color = Palette.Paper,
                        IgnoresArrangement = true,

                        // The foot of the tip reaches into the bubble, so that no seam shows.
                        Place = Place.At(Anchor.Top, 0, 0, 56, 32) with { Pivot = new Vector2(0.5f, 0.125f) },
                    },
                ],
            }));
    }
}
