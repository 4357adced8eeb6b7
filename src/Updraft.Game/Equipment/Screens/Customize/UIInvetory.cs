/*
 * Keeps the inventory screen in step with the player's items. While enabled, it listens to
 * selection, item, slot upgrade, skin and filter signals, and each handler refreshes just the
 * parts that signal concerns: UpdateData, the slots with the ship, or the power totals. Merging
 * everything and upgrading every slot are bulk actions that end in one full refresh through
 * UpdateDataAndItem. An item put on from its open card is the exception, as its slot, the ship and
 * the totals wait for the flight to land.
 */
using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>The equipped items in their slots, what they add up to, and the grid of all the others.</summary>
public sealed partial class UIInvetory : Singleton<UIInvetory>, IUIItemsHandler
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string ItemList = "ItemList";
    public const string MergeAll = "MergeAll";
    public const string UpgradeAll = "UpgradeAll";
    public const string Statistics = "Statistics";
    public const string Skins = "Skins";
    public const string OpenMerge = "OpenMerge";

    private readonly UIInventorySlot[] _slots;
    private readonly UIPropertiesPower _allPower;
    private readonly UIPropertiesPower _bestProperties;
    private readonly SkillObj _refAllPower;
    private readonly SkillObj[] _reference;
    private readonly LocalText _allPowerLocal;
    private readonly ShipStand _ship;
    private readonly UIInventoryItem _UIItem;
    private readonly UIMergeAllItem _UIMergeAll;
    private readonly UISkinSystem _skinSystem;
    private readonly Subscriptions _listening = new();

    public Widget BtnMerge { get; }

    public static void OnVibrate() => UIHelper.OnButtonClick();

    public void UpdateDataAndItem()
    {
        UpdateData();
        UpdateAllItemsPlace();
        UpdatePropreties();
    }

    public void UpdateAllItemsPlace()
    {
        foreach (var slot in _slots)
            slot.UpdateItemPlace(this);
        _ship.Refresh();
    }

    /// <summary>
    /// Both pills are fed from one reading of the worn items, so the total and the best single
    /// skill describe the same equipment.
    /// </summary>
    public void UpdatePropreties()
    {
        var worn = Inventory.GetSelectedItems();
        _allPower.CalcSumPower(_refAllPower.Icon, worn, _reference, UIUpgradeInfo.AnimType.Stay);
        _bestProperties.SetInfo(PowerReferences.Best(_reference, worn), worn);
    }

    public void OnClick(UIItem item)
    {
        if (item.Item is not null)
            _UIItem.Show(item.Item);
        OnVibrate();
    }

    public void OnMergeAll()
    {
        // Every single merge would otherwise sort and refill the whole grid.
        Unsubscribe();
        var results = Inventory.MergeAllItems(out var consumed);
        Subscribe();
        if (results.Length > 0)
            _UIMergeAll.Show(consumed, results);
        // The signals raised during the merge went unheard, so this one refresh stands in for
        // them, also when nothing was merged.
        UpdateDataAndItem();
    }

    public void OnUpgradeAllSlot()
    {
        foreach (var slot in _slots)
            UpdateSlot(slot);
        UpdateDataAndItem();
    }

    public void OnSkinOpen() => _skinSystem.Show();

    protected override void OnEnable()
    {
        Subscribe();
        UpdateDataAndItem();
    }

    // Flights are not stopped here: the chest panel's may still be landing on the tab bar.
    protected override void OnDisable() => Unsubscribe();

    /// <summary>
    /// Must be paired with Unsubscribe, which cancels the whole set; subscribing twice in a row
    /// would run each handler twice per signal.
    /// </summary>
    private void Subscribe()
    {
        _listening.Add(Inventory.OnChangeSelectionItemE, OnSelectionChanged);
        _listening.Add(Inventory.OnAddItemE, OnItemChanged);
        _listening.Add(UpgradeManager.OnSlotUpgradeE, OnSlotUpgrade);
        _listening.Add(SkinSystem.OnChangeDataE, UpdateAllItemsPlace);
        _listening.Add(UIInventoryFilter.OnChangeFilter, UpdateData);
    }

    private void Unsubscribe() => _listening.CancelAll();

    private void OnItemChanged(Item item) => UpdateDataAndItem();

    /// <summary>An item put on from its card flies there, and its slot fills only when it lands.</summary>
    private void OnSelectionChanged(Item item)
    {
        UpdateData();
        if (item.IsSelected && _UIItem.IsShow && Array.Find(_slots, slot => slot.ID == item.ItemType) is { } slot)
        {
            // The slot is emptied at once so that the item is not seen there and in flight
            // together. The early return leaves the rest to the landing callback.
            slot.Item.Clear();
            UIItemAnimation.ShowAnim(item, _UIItem.GetPlaceUIItem, slot.Item.Rect, () =>
            {
                slot.UpdateItemPlace(this);
                _ship.Refresh();
                UpdatePropreties();
            });
            return;
        }
        UpdateAllItemsPlace();
        UpdatePropreties();
    }

    private void OnSlotUpgrade(ItemType slot) => UpdateData();

    private void UpdateSlot(UIInventorySlot slot)
    {
        if (slot.Item.Item is not { } item)
            return;
        // Measured before the loop, because the gain is the difference the upgrades make to this
        // one item's power. An empty slot has already returned.
        var before = SkillObj.CalcTotalPower(_refAllPower, [item]);
        // Buys levels until CanUpgradeSlot refuses, so one call may raise the slot several times.
        while (UpgradeManager.CanUpgradeSlot(item.ItemType))
            UpgradeManager.UpgradeSlot(item.ItemType);
        var gain = SkillObj.CalcTotalPower(_refAllPower, [item]) - before;
        // Halves round to the even number: a gain of 12.5 is shown as 12%, and 13.5 as 14%.
        slot.UpgradeInfo.Show(Math.Round(gain, MidpointRounding.ToEven), "{0}% " + _allPowerLocal.Value);
    }
}
