/*
 * Runs a list of hulls whose open and selected flags are restored by position through
 * ShopDataSaver. Init has to come first: it builds the items with their starting flags, lets
 * stored flags override them and draws the cells. After that, a click on an open hull leads to
 * OnSelected, which moves the selection, redraws and raises OnChangeShip; writing the flags to
 * preferences is left to Save. The premium subclass changes the price steps, save key and starting
 * state, and also sends hulls to the info panel.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Shopping;

/// <summary>The old ship shop's free hulls, bought one after the other for ever dearer prices.</summary>
public class ShopShipHandler(ShipSetting[] items, ShopInfoPanel? infoPanel, Func<UIShopItem> templateItem, Widget content)
    : ShopBaseHandler(infoPanel, templateItem, content)
{
    private readonly ShipSetting[] _items = items;
    private readonly List<Item> _ships = [];
    private ShopDataSaver? _dataSaver;

    /// <summary>
    /// Static and without an argument, so the free and the premium list share it and a listener
    /// can't tell which of them changed.
    /// </summary>
    public static Signal OnChangeShip { get; } = new();

    /// <summary>
    /// A new array on each read but with the same items in it: setting a flag through it reaches
    /// _ships, while replacing an element does not.
    /// </summary>
    public override Item[] Items => [.. _ships];

    /// <summary>
    /// Ten times dearer with each open hull: 1,000 with one open, 10,000 with two.
    /// </summary>
    public override float GetPrice => MathF.Pow(10, CountOpenItem + 2);

    /// <summary>
    /// Each list needs a key of its own, because entries are stored by position and two lists under
    /// one key would overwrite each other.
    /// </summary>
    protected virtual string SaveID => "S_I";

    /// <summary>A setting beyond those stored starts so; the base opens and selects only the first.</summary>
    protected virtual bool StartsOpen(int index) => index == 0;

    public override void Init()
    {
        _dataSaver = new ShopDataSaver(SaveID);
        _ships.Clear();
        _ships.AddRange(_items.Select((setting, i) => (Item)new ItemShip(0, setting)
        {
            IsOpen = StartsOpen(i),
            IsSelected = StartsOpen(i),
        }));
        // Comes after the starting flags are set, as those are what an item without a stored entry
        // keeps.
        _dataSaver.ApplyData(_ships);
        UpdateData();
    }

    public override void OnClick(Item item)
    {
        if (item.IsOpen && !item.IsSelected)
            OnSelected(item);
    }

    public override void OnSelected(Item item)
    {
        foreach (var ship in _ships)
            ship.IsSelected = ship == item;
        UpdateData();
        OnChangeShip?.Invoke();
    }

    public override void ResetData()
    {
        for (var i = 0; i < _ships.Count; i++)
            _ships[i].IsOpen = _ships[i].IsSelected = StartsOpen(i);
        Save();
        UpdateData();
        OnChangeShip?.Invoke();
    }

    public override void Save() => _dataSaver?.SaveData(_ships);

    protected void RaiseChangeShip() => OnChangeShip?.Invoke();
}

/// <summary>The old ship shop's premium hulls: all closed at first, shown in the info panel as they are clicked.</summary>
public sealed class ShopShipPremHandler(ShipSetting[] items, ShopInfoPanel infoPanel, Func<UIShopItem> templateItem, Widget content)
    : ShopShipHandler(items, infoPanel, templateItem, content)
{
    /// <summary>
    /// Integer division makes steps of four open hulls: 0 to 3 cost 100, 4 to 7 cost 500, 8 to 11
    /// cost 1000, and 12 or more cost 9999.
    /// </summary>
    public override float GetPrice => (CountOpenItem / 4) switch
    {
        0 => 100,
        1 => 500,
        2 => 1000,
        _ => 9999,
    };

    protected override string SaveID => "S_P_I";

    public override void Init()
    {
        base.Init();
        Open();
    }

    public void Open()
    {
        // A selected hull is selected again, which also redraws the cells and raises OnChangeShip.
        // Without one, the first hull is shown but not selected, and an empty list shows nothing.
        if (GetSeletedItem() is { } selected)
            OnSelected(selected);
        else if (Items.FirstOrDefault() is { } first)
            InfoPanel?.SetInfo(first, this);
    }

    public override void OnClick(Item item)
    {
        var items = Items;
        // Moves the check mark to the clicked cell, even for a closed hull. If OnSelected follows,
        // its refresh sets the marks again from IsSelected.
        for (var i = 0; i < Cells.Count && i < items.Length; i++)
        {
            if (items[i] == item)
                Cells[i].Clicked();
            else
                Cells[i].UnClicked();
        }
        // A closed or already selected hull is only shown in the panel; an open one that is not
        // selected becomes the selection.
        if (!item.IsOpen || item.IsSelected)
            InfoPanel?.SetInfo(item, this);
        else
            OnSelected(item);
    }

    public override void OnSelected(Item item)
    {
        base.OnSelected(item);
        InfoPanel?.SetInfo(item, this);
    }

    public override void ResetData()
    {
        foreach (var item in Items)
            item.IsOpen = item.IsSelected = false;
        Save();
        UpdateData();
        RaiseChangeShip();
    }

    protected override bool StartsOpen(int index) => false;

    protected override void OnEnable()
    {
        // Without cells, as before Init, there is nothing to show yet.
        if (Cells.Count > 0)
            Open();
    }
}
