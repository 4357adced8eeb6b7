/*
 * Fills the grid of spare items and scheme currencies and sets the buttons that depend on them.
 * UpdateData is the entry: it drops broken cells, resizes both pools of cells to what the filter
 * lets through, and only then derives the button states and the empty notice. The cells are reused
 * between calls through the two templates.
 */
using Updraft.Game.Economy;

namespace Updraft.Game.Equipment;

public sealed partial class UIInvetory
{
    /// <summary>
    /// Also the order in which they appear in the grid.
    /// </summary>
    private static readonly CurrencyType[] Schemes =
        [CurrencyType.BulletScheme, CurrencyType.ShipScheme, CurrencyType.TrailScheme];

    private readonly Template<UIItem> _itemTemplate;
    private readonly Template<UIItem> _currencyTemplate;
    private readonly Widget _contentItem;
    private readonly Widget _contentCurrency;
    private readonly SceneObject _noItemsText;
    private readonly SceneObject _eventMerge;
    private readonly SceneObject _eventMergeEffect;
    private readonly UIInventoryFilter _filter;
    private readonly Button _buttonSkin;
    private readonly UIButtonView _buttonMergeAll;
    private readonly UIButtonView _buttonUpgradeAll;
    private readonly List<UIItem> _items = [];
    private readonly List<UIItem> _currency = [];

    public List<UIItem> FindItems(Predicate<UIItem> predicate) => _items.FindAll(predicate);

    public void UpdateData()
    {
        // One destroyed cell is enough to rebuild everything, since the lists would otherwise hand
        // it out again.
        if (_items.Concat(_currency).Any(cell => !cell.Exists()))
            ClearContent();
        ShowItems(_filter.GetItemType);
        // Schemes belong to no item type, so under a filter the empty array shrinks their cells to
        // none.
        ShowCurrencies(_filter.GetItemType == ItemType.None ? Schemes : []);

        var canMerge = Inventory.HasMergeItem;
        _buttonMergeAll.SetState(canMerge ? ButtonState.Active : ButtonState.Deactive);
        _buttonUpgradeAll.SetState(SlotUpgrades.StateOf(UpgradeManager.CanUpgradeSlot()));
        _eventMerge.Active = _eventMergeEffect.Active = canMerge;
        // Needs the lists as just resized, so it follows both Show calls.
        _noItemsText.Active = _items.Count + _currency.Count == 0;
        _buttonSkin.Active = SkinSystem.CountOpenSkin > 1;
    }

    /// <summary>
    /// True when nothing of the type is worn, when the worn item is of lower rareness, or when
    /// IsOtherMovePower says so for the pair.
    /// </summary>
    private static bool IsImprovement(Item item) => Inventory.GetSelectedItem(item.ItemType) is not { } worn
        || worn.Rareness < item.Rareness || Inventory.IsOtherMovePower(worn, item);

    private void ShowItems(ItemType only)
    {
        // Worn items are left out because they show in their slots. With 7 spare items of which 2
        // are ships, the Ship filter leaves 2 cells.
        var spare = Inventory.GetItems(item => !item.IsSelected && (only == ItemType.None || item.ItemType == only));
        _itemTemplate.Resize(_items, spare.Length, _contentItem);
        foreach (var (cell, item) in _items.Zip(spare.InShelfOrder()))
        {
            cell.SetItem(this, item);
            if (IsImprovement(item))
                cell.ShowNotification();
        }
    }

    private void ShowCurrencies(CurrencyType[] currencies)
    {
        // A currency at zero gets no cell: amounts of 5, 0 and 3 give two.
        var owned = Array.FindAll(currencies, currency => CurrencyManager.GetValue(currency) > 0);
        _currencyTemplate.Resize(_currency, owned.Length, _contentCurrency);
        foreach (var (cell, currency) in _currency.Zip(owned))
            cell.SetIcon(CurrencyManager.GetIcon(currency), NumberFormatter.ToKMB(CurrencyManager.GetValue(currency)));
        _contentCurrency.Active = owned.Length > 0;
    }

    private void ClearContent()
    {
        Log.Warning("UIInventory clear content!");
        // The destroyed ones are skipped here; both lists are then emptied so that the next Resize
        // starts afresh.
        foreach (var cell in _items.Concat(_currency).Where(cell => cell.Exists()))
            cell.Object.Destroy();
        _items.Clear();
        _currency.Clear();
    }
}
