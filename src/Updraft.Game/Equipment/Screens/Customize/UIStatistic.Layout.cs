/*
 * Lays out the statistics popup: two named power pills on top, two columns of bonus rows below
 * them, and a button that closes it. All rows are made once here, and OnShow only fills and hides
 * them.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Equipment;

public sealed partial class UIStatistic
{
    /// <summary>
    /// Two columns of this length give 12 rows, which RowAt shares out from the left column to the
    /// right.
    /// </summary>
    private const int RowsPerColumn = 6;

    public UIStatistic()
        : base(new Popup(InventoryTexts.Statistics, 1000, 1260))
    {
        (_refAllPower, _references) = (PowerReferences.AllDamage, PowerReferences.All);
        (PropertiesLeft, PropertiesRight) = (PropertiesInfo.Many(RowsPerColumn), PropertiesInfo.Many(RowsPerColumn));
        _allPower = new UIPropertiesPower(Place.Across(Anchor.Top, -36, 100, margin: 60), isNamed: true);
        _bestPower = new UIPropertiesPower(Place.Across(Anchor.Top, -152, 100, margin: 60), isNamed: true);
        MainObj.Body.Holding(
            _allPower.Object,
            _bestPower.Object,
            new Widget
            {
                Place = Place.Fill(new Insets(24, 24, 290, 190)),
                Arrangement = new Row { Spacing = 12, Shares = true, Stretches = true },
                Children = [ColumnOf(PropertiesLeft), _propertiesColumRight = ColumnOf(PropertiesRight)],
            },
            new TextButton(CloseStatistics, Texts.Ok, Palette.Action, OnHide)
            {
                Place = Place.At(Anchor.Bottom, 0, 40, 440, 132),
            });
    }

    /// <summary>
    /// Rows are stacked from the top in array order, so a row's index is also its position in the
    /// column.
    /// </summary>
    private static Widget ColumnOf(PropertiesInfo[] rows) => new()
    {
        Arrangement = new Column { Spacing = 10, Stretches = true, Align = Anchor.Top },
        Children = [.. rows.Select(row => row.Object)],
    };
}
