/*
 * Lays out the contents of the newbie pack and fills in its ship. The constructor writes the skill
 * points as fixed text, while the cell, the name and the property rows get their content from
 * ShowInfo. ShowInfo may run again for another ship, since it sets or hides each row on each call.
 */
namespace Updraft.Game.Shopping;

/// <summary>What the newbie pack holds: its skill points, and the ship with each of its properties.</summary>
public sealed class OfferShipInfo : Component
{
    /// <summary>
    /// The most property lines shown: a ship with 6 properties gets its first 4.
    /// </summary>
    private const int Rows = 4;

    private readonly UIItem _cell;
    private readonly Heading _name;
    private readonly PropertiesInfo[] _rows = PropertiesInfo.Many(Rows);

    public OfferShipInfo(int skillPoints)
    {
        // Centred at 150 and 230 wide, the cell ends at 265, which leaves 35 before the name and
        // the points at 300.
        _cell = new UIItem(Place.Around(Anchor.TopLeft, 150, -215, 230, 240));
        AttachTo(new Widget("ShipInfo")
        {
            Place = Place.Fill(),
            Children =
            [
                new Paragraph(38, OfferTexts.NewbieDesp) { Place = Place.Across(Anchor.Top, -10, 60, margin: 40) },
                _cell.Object,
                _name = new Heading(44) { Place = Place.At(Anchor.TopLeft, 300, -150, 520, 70), Align = Anchor.Left, FitsHeight = false },
                new Widget("Points")
                {
                    Place = Place.At(Anchor.TopLeft, 300, -235, 520, 90),
                    Arrangement = new Row { Spacing = 12, Align = Anchor.Left },
                    Children =
                    [
                        new Picture(Currencies.Setting.SkillPoint) { Place = Place.Sized(80, 80) },
                        new Heading(60) { Text = "+" + skillPoints, Color = Palette.Violet, Place = Place.Sized(0, 80), FitsWidth = true },
                    ],
                },
                new Widget("Properties")
                {
                    Place = Place.Fill(new Insets(20, 20, 360, 0)),
                    Arrangement = new Column { Spacing = 12, Align = Anchor.Top },
                    Children = [.. _rows.Select(row => row.Object)],
                },
            ],
        });
    }

    /// <summary>Shows the ship, and one row for each of its properties that fits.</summary>
    public void ShowInfo(ItemSetting setting)
    {
        _cell.SetSetting(null, setting);
        (_name.Text, _name.Color) = (setting.Name, ColorManager.GetColorFon(setting.Rareness));
        // Read once, so that the length test and the row texts use the same array.
        var properties = setting.Properties;
        for (var i = 0; i < _rows.Length; i++)
        {
            // With 2 properties, rows 0 and 1 are filled and rows 2 and 3 hidden; without the
            // hiding, lines of an earlier ship would remain.
            if (i < properties.Length)
                _rows[i].SetUnlockInfo(properties[i], Palette.Text, Anchor.Left);
            else
                _rows[i].Hide();
        }
    }
}
