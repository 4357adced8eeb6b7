/*
 * Builds a stop centred on the road's line, so the height set later by `SetPositionAndValue` is
 * that of its middle.
 */
namespace Updraft.Game.Progression;

public sealed partial class UITrophyRoadPoint
{
    public const float Width = 112;
    public const float Height = 120;

    /// <param name="x">Where the road runs across its list.</param>
    public UITrophyRoadPoint(float x)
    {
        _hex = new UIHexFrame(Place.Fill(), UIHexFrame.Road, fontSize: 40);
        AttachTo(_point = new Widget("RoadPoint")
        {
            Place = Place.Around(Anchor.BottomLeft, x, 0, Width, Height),
            Children = [_hex.Object],
        });
    }
}
