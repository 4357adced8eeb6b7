/*
 * Holds the inventory's texts as LocalText fields over one table, and maps an item type to the
 * name of its slot. Of returns one of the existing fields and makes no new text, so the slot names
 * are shared with whatever else shows them. A new item type needs a field and an arm in that
 * switch, or it is shown under the ship's name.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Content;

/// <summary>The texts of the inventory, its cards and the merge panel.</summary>
public static class InventoryTexts
{
    /// <summary>
    /// Private, so other classes get these texts through the fields or through Of.
    /// </summary>
    private const string Table = "Inventory";

    public static readonly LocalText Title = new(Table, "title");
    public static readonly LocalText All = new(Table, "all");
    /// <summary>
    /// Also the fallback of Of: ItemType.Ship has no arm of its own there and arrives here by the
    /// default.
    /// </summary>
    public static readonly LocalText Ship = new(Table, "ship");
    public static readonly LocalText Bullet = new(Table, "bullet");
    public static readonly LocalText Trail = new(Table, "trail");
    public static readonly LocalText Engine = new(Table, "engine");
    public static readonly LocalText Chip = new(Table, "chip");
    public static readonly LocalText NoItems = new(Table, "no_items");
    public static readonly LocalText EmptySlot = new(Table, "empty_slot");
    public static readonly LocalText Statistics = new(Table, "statistics");
    public static readonly LocalText Item = new(Table, "item");
    public static readonly LocalText Unlocked = new(Table, "unlocked");
    public static readonly LocalText Use = new(Table, "use");
    public static readonly LocalText TakeOff = new(Table, "take_off");
    public static readonly LocalText Continue = new(Table, "continue");
    public static readonly LocalText Merge = new(Table, "merge");
    public static readonly LocalText MergeAll = new(Table, "merge_all");
    public static readonly LocalText MergeHint = new(Table, "merge_hint");
    public static readonly LocalText Merged = new(Table, "merged");
    public static readonly LocalText NewSkill = new(Table, "new_skill");
    public static readonly LocalText Damage = new(Table, "damage");

    /// <summary>The name of the slot that a type of item goes in.</summary>
    public static LocalText Of(ItemType type) => type switch
    {
        ItemType.Bullet => Bullet,
        ItemType.Trail => Trail,
        ItemType.Engine => Engine,
        ItemType.Chip => Chip,
        _ => Ship,
    };
}
