namespace Updraft.Game.Progression;

public sealed partial class UITrophyRoadPoint
{
    public const float Width = 112;
    public const float Height = 120;

    /// <param name="x">Where the road runs across its list.</param>
    public UITrophyRoadPoint(float x)
    {
        (_on, _off) = (Palette.Gold, Palette.Action);
        AttachTo(_point = new Widget("RoadPoint")
        {
            Place = Place.Around(Anchor.BottomLeft, x, 0, Width, Height),
            Children =
            [
                _frame = new Picture(TrophyRoadArt.Hexagon) { Color = _off },
                _value = new Heading(40) { Place = Place.Fill(Insets.Of(18, 20)) },
            ],
        });
    }
}
