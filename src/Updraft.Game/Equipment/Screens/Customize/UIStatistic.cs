/*
 * Fills the statistics popup afresh on each opening from the items worn at that moment. OnShow
 * sets the two power pills, hides all rows, and then gives one row to each skill with a positive
 * sum.
 */
using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>Lists every bonus of the equipped items.</summary>
public sealed partial class UIStatistic : UIPanelAnim
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string CloseStatistics = "CloseStatistics";

    private readonly UIPropertiesPower _allPower;
    private readonly UIPropertiesPower _bestPower;
    private readonly SkillObj _refAllPower;
    private readonly SkillObj[] _references;
    private readonly SceneObject _propertiesColumRight;

    public PropertiesInfo[] PropertiesLeft { get; }
    public PropertiesInfo[] PropertiesRight { get; }

    public override void OnShow()
    {
        base.OnShow();
        UIHelper.OnButtonClick();
        var worn = Inventory.GetSelectedItems();
        _allPower.SetInfo(_refAllPower, worn);
        _bestPower.SetInfo(PowerReferences.Best(_references, worn), worn);
        // Rows keep their content between openings, so all are hidden before the ones needed now
        // are filled.
        foreach (var row in PropertiesLeft.Concat(PropertiesRight))
            row.Hide();

        var count = 0;
        foreach (var reference in _references)
        {
            // Skills that add nothing take no row, and count moves on only for a shown one, so the
            // list has no gaps.
            if (SkillObj.CalcTotalPower(reference, worn) is > 0 and var sum)
            {
                RowAt(count++).SetUnlockInfo(
                    () => $"{reference.Format(sum)} {reference.DespShortOnlyText}", Palette.Text, Anchor.Left);
            }
        }
        // The right column appears from the seventh bonus on; with six or fewer, the left one
        // holds them all.
        _propertiesColumRight.Active = count > PropertiesLeft.Length;
    }

    /// <summary>
    /// With six rows a side, index 5 is the last on the left and index 6 the first on the right.
    /// The remainder keeps the index inside the right column: 13 gives (13 - 6) % 6 = 1.
    /// </summary>
    private PropertiesInfo RowAt(int index) => index < PropertiesLeft.Length
        ? PropertiesLeft[index]
        : PropertiesRight[(index - PropertiesLeft.Length) % PropertiesRight.Length];
}
