/*
 * Keeps a row of cells in step with the item array that a subclass supplies. UpdateData is the
 * centre: it adds the cells that are lacking, binds each to the item at the same index and
 * recounts the open items. A click goes from the cell through IShopHandler to the subclass's
 * OnClick, which decides whether OnSelected follows. The open and selected flags live on the
 * items, so UpdateData has to run after they change before the cells and the count follow.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Shopping;

/// <summary>What a cell of a shop list tells its list.</summary>
public interface IShopHandler
{
    void OnClick(Item item);
}

/// <summary>
/// A list of shop items, from the ship shop that came before the chests. Nothing in the game starts one; it is kept whole so
/// that the family can be used again.
/// </summary>
public abstract class ShopBaseHandler(ShopInfoPanel? infoPanel, Func<UIShopItem> templateItem, Widget content)
    : Component, IShopHandler
{
    private readonly ShopInfoPanel? _infoPanel = infoPanel;
    private readonly Func<UIShopItem> _templateItem = templateItem;
    private readonly Widget _content = content;
    private readonly List<UIShopItem> _ItemsUI = [];
    /// <summary>
    /// Written by UpdateData alone, so the count and the properties built on it lag behind a direct
    /// change of IsOpen until the next refresh.
    /// </summary>
    private int _countOpenItem;

    public abstract Item[] Items { get; }

    public abstract float GetPrice { get; }

    public int CountOpenItem => _countOpenItem;

    public bool HasHideItem => _countOpenItem < Items.Length;

    public bool HasOpenItem => _countOpenItem > 0;

    public bool HasSelected => Items.Any(item => item.IsSelected);

    protected ShopInfoPanel? InfoPanel => _infoPanel;

    protected IReadOnlyList<UIShopItem> Cells => _ItemsUI;

    void IShopHandler.OnClick(Item item) => OnClick(item);

    public abstract void Init();

    public abstract void OnClick(Item item);

    public abstract void OnSelected(Item item);

    public abstract void ResetData();

    public abstract void Save();

    public Item? GetSeletedItem() => Items.FirstOrDefault(item => item.IsSelected);

    public void UpdateData()
    {
        _countOpenItem = 0;
        // Read once for the whole pass, as a subclass may build a new array on each read.
        var items = Items;
        for (var i = 0; i < items.Length; i++)
        {
            // Cells are made for indexes that have none yet and reused after that: with 3 cells
            // and 5 items, two are added.
            if (i >= _ItemsUI.Count)
            {
                var cell = _templateItem();
                _content.AddChild(cell.Object);
                _ItemsUI.Add(cell);
            }
            _ItemsUI[i].SetItem(this, items[i]);
            if (items[i].IsOpen)
                _countOpenItem++;
        }
    }

    public void DeselectedAll()
    {
        foreach (var item in Items)
            item.IsSelected = false;
        UpdateData();
        _infoPanel?.ShowUnknown();
    }

    public Item? OpenAndSelectItem(ItemSetting setting)
    {
        if (Items.FirstOrDefault(item => item.Setting == setting) is not { } item)
            return null;
        // Opened before OnSelected, so that a refresh made there already counts and draws the item
        // as open.
        item.IsOpen = true;
        OnSelected(item);
        return item;
    }
}
