/*
 * Names the tutorial bubbles as pairs of one table and a key. The keys are in capitals with an
 * ID_TUTOR_ prefix, unlike the lower-case keys of the other text classes, and must keep that exact
 * form because the tutorials ask for them by it.
 */
namespace Updraft.Game.Content;

/// <summary>The bubbles of the tutorials, keyed as the tutorials ask for them.</summary>
public static class TutorialTexts
{
    private const string Table = "Tutorial";

    public static readonly LocalText Chests1 = new(Table, "ID_TUTOR_CHESTS_1");
    public static readonly LocalText Chests2 = new(Table, "ID_TUTOR_CHESTS_2");
    public static readonly LocalText Inventory1 = new(Table, "ID_TUTOR_INVENTORY_1");
    public static readonly LocalText Inventory2 = new(Table, "ID_TUTOR_INVENTORY_2");
    public static readonly LocalText Inventory3 = new(Table, "ID_TUTOR_INVENTORY_3");
    /// <summary>
    /// The merge steps count from 0, while the chest, inventory and talent steps count from 1.
    /// </summary>
    public static readonly LocalText Merge0 = new(Table, "ID_TUTOR_MERGE_0");
    public static readonly LocalText Merge1 = new(Table, "ID_TUTOR_MERGE_1");
    public static readonly LocalText Merge2 = new(Table, "ID_TUTOR_MERGE_2");
    public static readonly LocalText Merge3 = new(Table, "ID_TUTOR_MERGE_3");
    public static readonly LocalText Talents1 = new(Table, "ID_TUTOR_TALENTS_1");
    public static readonly LocalText Talents2 = new(Table, "ID_TUTOR_TALENTS_2");
}
