/*
 * Runs the choice of items to merge. A tap on a list cell places or removes its item through
 * _selectionItems, and UpdateData then redraws every cell from that selection, which holds the
 * only record of the picks. OnMerge and OnMergeAll change the inventory, start over with an empty
 * selection and open a result popup. Enabling the panel also starts over and hides the navigation
 * buttons, and disabling it brings them back.
 */
using Updraft.Game.Screens;

namespace Updraft.Game.Equipment;

/// <summary>Takes the inventory's place while the player picks three items to merge.</summary>
public sealed partial class UIMergePanelItem : Component, IUIItemsHandler
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string MergeAll = "MergeAll";
    public const string CloseMerge = "CloseMerge";

    public const string ID = "merge";

    private const int MergeAllLevel = 4;
    private const float FlightTime = 0.25f;

    private readonly UIMergeSelectionItem _selectionItems;
    private readonly UIMergeItem _showItemPanel;
    private readonly UIMergeAllItem _UIMergeAll;
    private readonly UIButtonView _mergeAllButton;
    private readonly Template<UIItem> _itemTemplate;
    private readonly Widget _content;
    private readonly List<UIItem> _items = [];

    public static Signal OnHideE { get; } = new();
    public static Signal<UIMergePanelItem> OnShowE { get; } = new();

    /// <summary>An item has been placed.</summary>
    public static Signal OnSelectionItemE { get; } = new();

    public Widget BtnMergeRect => _selectionItems.BtnMerge;
    public bool MergeIsReedy => _selectionItems.ReadyMerge;

    public List<UIItem> FindItems(Predicate<UIItem> predicate) => _items.FindAll(predicate);

    /// <summary>The cells that lead on to a merge.</summary>
    public List<UIItem> GetCanMergeItems() => _selectionItems.GetItemSelection is null
        ? FindItems(cell => cell.IsNotificationOn)
        : FindItems(cell => cell.Item is { } item && _selectionItems.CompliantItem(item) && !_selectionItems.HasItem(item));

    public void UpdateData()
    {
        // Items of Legendary rareness or above are left out of the list.
        var items = Inventory.GetItems(item => item.Rareness < RarenessItem.Legendary).InShelfOrder();
        // Counted from the same list that fills the cells, so the lookup below finds a group for
        // every item.
        var groupSizes = items.CountBy(UIMergeSelectionItem.GroupOf).ToDictionary();
        _itemTemplate.Resize(_items, items.Length, _content);
        foreach (var (cell, item) in _items.Zip(items))
        {
            var isPlaced = _selectionItems.HasItem(item);
            // Comes first, so that the lock or the notification is put on a cell already set for
            // its new item, as cells are reused.
            cell.SetItem(this, item, isPlaced, isPlaced);
            // An item that does not go with the picks is locked. Of the others, only those in a
            // group large enough for a merge are marked: with a MergeCount of three, a pair gets
            // no mark.
            if (!_selectionItems.CompliantItem(item))
                cell.Lock();
            else if (groupSizes[UIMergeSelectionItem.GroupOf(item)] >= Inventory.MergeCount)
                cell.ShowNotification();
        }
        _mergeAllButton.Object.Active = Data.MaxLevel >= MergeAllLevel;
        _mergeAllButton.SetState(Inventory.HasMergeItem ? ButtonState.Active : ButtonState.Lock);
    }

    public void OnClick(UIItem item)
    {
        if (item.Item is not { } picked)
            return;
        // Removing is tried first: success means the item was already placed, so this tap takes it
        // back.
        if (_selectionItems.RemoveItem(picked))
        {
            UpdateData();
            UIHelper.OnButtonClick();
        }
        else if (_selectionItems.CompliantItem(picked) && _selectionItems.SetItem(picked) is { } place)
        {
            place.Rect.KillTweens();
            // The place jumps to the tapped cell and glides back to its own origin, so the item
            // seems to leave the list. A flight still running is killed first, or it would fight
            // over the position.
            place.Rect.Position = item.Rect.Position;
            place.Rect.TweenLocalPosition(Vector2.Zero, FlightTime);
            UpdateData();
            UIHelper.OnButtonClick();
            OnSelectionItemE?.Invoke();
        }
    }

    public void OnMerge()
    {
        // Taken before StartOver clears the selection, since the result card and the check for
        // worn items still need them.
        var sources = _selectionItems.GetAllItems;
        if (MergeIsReedy && Inventory.MergeItems(sources) is { } result)
        {
            StartOver();
            _showItemPanel.Show(sources[0], result);
            // If a worn item went into the merge, the result is put on in its stead.
            if (sources.Any(source => source.IsSelected))
                Inventory.SelectedItem(result);
        }
        UIHelper.OnButtonClick();
    }

    public void OnMergeAll()
    {
        // Matches only a non-empty result, so no popup opens when nothing was merged.
        if (Inventory.MergeAllItems(out var consumed) is [_, ..] results)
            _UIMergeAll.Show(consumed, results);
        // Runs in either case, because the placed items may have been used up.
        StartOver();
        UIHelper.OnButtonClick();
    }

    protected override void OnEnable()
    {
        StartOver();
        Events.OpenWindow.Call(ID);
        NavigationButtons.Hide();
        OnShowE?.Invoke(this);
    }

    protected override void OnDisable()
    {
        OnHideE?.Invoke();
        UIHelper.OnButtonClick();

        // The bar may have gone first, when the scene ends.
        if (NavigationButtons.Existing is not null)
            NavigationButtons.Show();
    }

    /// <summary>
    /// The selection is cleared first, as UpdateData reads it to mark and lock the cells.
    /// </summary>
    private void StartOver()
    {
        _selectionItems.Clear();
        UpdateData();
    }
}
