/*
 * Reports what the player does with gear as four events: customize, merge, get_chest and
 * open_chest. Items and skins share customize, and each handler builds its parameters from what
 * the event hands over, with ids and enumeration names in lower case.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Services;

/// <summary>Equipping, merging, chests granted and opened, and the skin worn.</summary>
public sealed class AnalyticsModuleInventory : AnalyticsModule
{
    protected override void OnInitialization()
    {
        Listening.Add(Inventory.OnChangeSelectionItemE, OnChangeSelection);
        Listening.Add(Inventory.OnMergeItemE, OnMerge);
        Listening.Add(Chests.AddChestE, OnAddChest);
        Listening.Add(Chests.OpenChestE, OnOpenChest);
        Listening.Add(SkinSystem.OnChangeSelectSkinE, OnChangeSkin);
    }

    // Taking an item off raises the same event, and is counted the same.
    private static void OnChangeSelection(Item item) =>
        AnalyticsCollect.AddReport("customize", Parameters(
            ("item_id", item.ID.ToLowerInvariant()), ("rarity", Name(item.Rareness)), ("category", Name(item.ItemType))));

    /// <summary>
    /// A skin fills the same three keys as an item, with fixed texts for rarity and category, so
    /// both kinds can be read from one event.
    /// </summary>
    private static void OnChangeSkin(SkinShip.ID skin) =>
        AnalyticsCollect.AddReport("customize", Parameters(
            ("item_id", SkinShip.TextOf(skin)), ("rarity", "none"), ("category", "skin")));

    /// <summary>
    /// Only the first source's id is sent, so the array must hold at least one item; the rarity is
    /// that of the result.
    /// </summary>
    private static void OnMerge(Item[] sources, Item result) =>
        AnalyticsCollect.AddReport("merge", Parameters(
            ("item_id", sources[0].ID.ToLowerInvariant()), ("reward_id", result.ID.ToLowerInvariant()),
            ("reward_rarity", Name(result.Rareness))));

    /// <summary>
    /// One event covers the whole grant, with its size in chest_count.
    /// </summary>
    private static void OnAddChest(Events.CurrencySpending reason, ChestType type, int count) =>
        AnalyticsCollect.AddReport("get_chest", Parameters(
            ("reason", Name(reason)), ("level_number", Data.CurrentLevel), ("chest_type", Name(type)), ("chest_count", count)));

    /// <summary>
    /// The count is fixed at 1, because the event is raised with one chest type and one item.
    /// </summary>
    private static void OnOpenChest(ChestType type, Item item) =>
        AnalyticsCollect.AddReport("open_chest", Parameters(
            ("chest_type", Name(type)), ("chest_count", 1), ("list_chest_rewards", item.ID.ToLowerInvariant())));
}
