/*
 * Keeps the inventory tab's badge in step with the items and balances. Each event handler drops
 * its arguments and calls Refresh, which asks the inventory and the upgrade manager afresh, so the
 * order in which events arrive doesn't matter. OnEnable also refreshes once, to catch what changed
 * before it listened.
 */
using Updraft.Game.Economy;
using Updraft.Game.Equipment;

namespace Updraft.Game.Screens;

/// <summary>Tells of new items, and of merges, better items and slot upgrades that wait.</summary>
public sealed class UINotificationButtonInventory() : TabNotification(Navigation.Inventory)
{
    protected override void OnEnable()
    {
        Listen(Inventory.OnChangeSelectionItemE, OnSelectionChanged);
        Listen(Inventory.OnMergeItemE, OnMerged);
        Listen(CurrencyManager.OnCurrencyChangedE, OnCurrencyChanged);
        Refresh();
    }

    private void OnSelectionChanged(Item item) => Refresh();

    private void OnMerged(Item[] consumed, Item merged) => Refresh();

    /// <summary>
    /// A balance is no item, but a change of it has the slot upgrades checked again.
    /// </summary>
    private void OnCurrencyChanged(
        CurrencyType currency, double value, Events.CurrencySpending spending, Events.CurrencyCategory category) => Refresh();

    private void Refresh()
    {
        // Any one reason is enough for the dot. New items have their own mark, so both marks can
        // be lit at once.
        var canImprove = Inventory.HasMergeItem || Inventory.HasItemMoreRare || UpgradeManager.CanUpgradeSlot();
        var hasNew = Inventory.HasNewItem;
        Show(dot: canImprove, exclamation: hasNew, shake: canImprove || hasNew);
    }
}
