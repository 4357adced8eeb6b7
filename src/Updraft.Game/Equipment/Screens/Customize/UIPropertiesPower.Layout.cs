/*
 * Builds the pill around a power figure, sizing icon, text and insets from the height of its
 * place. The name and the change display are made only on request and otherwise stay null.
 */
namespace Updraft.Game.Equipment;

public sealed partial class UIPropertiesPower
{
    /// <param name="showsChange">Its last change stands above it.</param>
    public UIPropertiesPower(Place place, bool isNamed = false, bool showsChange = false)
    {
        var height = place.Extent.Y;
        var pill = new Pill { Place = place };
        (_icon, _power) = (pill.Icon, pill.Amount);
        _icon.Place = Place.Around(Anchor.Left, height * 0.6f, 0, height * 0.7f, height * 0.7f);
        _power.FontSize = height * 0.6f;
        if (isNamed)
        {
            _name = pill.AddChild(new Paragraph(height * 0.42f) { Align = Anchor.Left });
            // At a height of 100 the name starts 115 from the left, past the icon, and stops 230
            // short of the right edge.
            _name.Place = Place.Fill(new Insets(Left: height * 1.15f, Right: height * 2.3f));
        }
        if (showsChange)
        {
            _update = new UIUpgradeInfo(Place.Around(Anchor.TopRight, 0, 34, 220, 56));
            pill.AddChild(_update.Object);
        }
        AttachTo(pill);
    }
}
