/*
 * Fills a popup with one item's properties and offers the action that suits how it was opened.
 * Show stores the item and the mode, redraws through UpdateData and then starts the opening. The
 * buttons act on the stored item: equipping and taking off close the card, while a slot upgrade
 * redraws it in place.
 */
using Updraft.Game.Content;
using Updraft.Game.Economy;
using Updraft.Game.Run;

namespace Updraft.Game.Equipment;

/// <summary>The card of one item, from which it is equipped or taken off.</summary>
public sealed partial class UIInventoryItem : UIPanelAnim, IUIItemsHandler
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string UpgradeSlot = "UpgradeSlot";
    public const string CloseCard = "CloseCard";
    public const string Use = "Use";
    public const string TakeOff = "TakeOff";
    public const string Continue = "Continue";

    private readonly ItemFace _face;
    private readonly Label _title;
    private readonly Button _use;
    private readonly Button _continue;
    private readonly Button _takeOff;
    private readonly SceneObject _panelUpgrade;
    private readonly UIButtonView _upgradeBtn;
    private readonly Picture _upgradeBtnArrow;
    private readonly Picture _currencyIcon;
    private readonly Label _priceUpgrade;
    private Item? _itemShow;
    private Type _typeShow;

    public static Signal<UIInventoryItem> OnShowE { get; } = new();

    /// <summary>
    /// USE offers to equip or to take off, depending on whether the item is equipped already.
    /// UPGRADE offers nothing but Continue.
    /// </summary>
    public enum Type
    {
        USE,
        UPGRADE,
        TAKEOFF,
    }

    public Widget BtnUse => _use;
    public Widget GetPlaceUIItem => _face.Cell.Rect;

    /// <summary>An equipped item is only looked at; any other can be equipped.</summary>
    public void Show(Item item) => Show(item, item.IsSelected ? Type.UPGRADE : Type.USE, "");

    /// <param name="title">Without one, the card is headed with the item's slot.</param>
    public void Show(Item item, Type type, string title)
    {
        (_itemShow, _typeShow) = (item, type);
        // A heading taken from the slot is a localized source, whereas a given title is set as
        // fixed text in capitals.
        if (title == "")
            _title.Source = InventoryTexts.Of(item.ItemType);
        else
            _title.Text = title.ToUpperInvariant();
        // The stored mode must be set before this call, which reads it to choose the button. The
        // content is filled before the popup starts to open.
        UpdateData(item);
        OnShow();
        OnShowE?.Invoke(this);
    }

    public void OnUse() => CloseAfter(Inventory.SelectedItem);

    public void OnTakeOff() => CloseAfter(Inventory.UnselectedItem);

    public void OnUpgrade()
    {
        // A successful purchase changes the level, balance and price, so the card is redrawn. A
        // refused one blinks the price instead.
        if (_itemShow is not null && UpgradeManager.UpgradeSlot(_itemShow.ItemType))
            UpdateData(_itemShow);
        else
            UIHelper.PlayBlinkText(_priceUpgrade);
    }

    public override void OnHide()
    {
        base.OnHide();
        UIHelper.AnimArrow(_upgradeBtnArrow, play: false);
    }

    public void OnClick(UIItem item) { }

    /// <summary>
    /// IsShow is false until the opening ends and again once the closing starts, so a second tap on
    /// the button cannot repeat the change.
    /// </summary>
    private void CloseAfter(Action<Item> change)
    {
        if (!IsShow || _itemShow is null)
            return;
        change(_itemShow);
        OnHide();
    }

    private void UpdateData(Item item)
    {
        _face.Show(this, item);
        var (owned, coming) = (item.Properties.Length, item.PropertiesNext.Length);
        for (var i = 0; i < owned; i++)
        {
            // The function runs again later, when i has moved on. The copy keeps this row's own
            // index; i itself would end up equal to the row count.
            var row = i;
            _face.Rows[i].SetUnlockInfo(
                () => item.Properties[row].ToUpperInvariant(), ColorManager.GetColorText(item.Rareness), Anchor.Center);
        }
        for (var i = 0; i < coming; i++)
        {
            var row = i;
            // The tint climbs one rarity per row and stops at Legendary. For an item just below
            // Legendary, the first row gets Legendary and the second would overshoot, so Math.Min
            // holds it there.
            var tint = (RarenessItem)Math.Min((int)item.Rareness + 1 + i, (int)RarenessItem.Legendary);
            // Locked rows follow the owned ones: with two owned properties, the first coming one
            // takes row 2.
            ItemFace.ShowLocked(
                _face.Rows[owned + i], () => item.PropertiesNext[row].ToUpperInvariant(), item.Rareness + 1, tint);
        }
        _face.Fit();

        _use.Active = _typeShow == Type.USE && !item.IsSelected;
        // The one-argument Show opens an equipped item as UPGRADE, so this button needs a caller
        // that passes USE explicitly.
        _takeOff.Active = _typeShow == Type.USE && item.IsSelected;
        _continue.Active = _typeShow == Type.UPGRADE;
        _panelUpgrade.Active = false;
        UpdateUpgrade(item.ItemType);
    }

    private void UpdateUpgrade(ItemType slot)
    {
        _upgradeBtn.SetState(SlotUpgrades.StateOf(UpgradeManager.CanUpgradeSlot(slot)));
        // The arrow moves just while the purchase is possible; a locked or unaffordable upgrade
        // hides and stops it.
        _upgradeBtnArrow.Active = _upgradeBtn.State == ButtonState.Active;
        UIHelper.AnimArrow(_upgradeBtnArrow, _upgradeBtnArrow.Active);
        _currencyIcon.Sprite = CurrencyManager.GetIcon(UpgradeManager.GetCurrencyTypeByItemType(slot));
        var (balance, price) = (Data.GetValueCurrency(slot), UpgradeManager.GetNextPriceSlotUpgrade(slot));
        // Reads as what the player has over what is needed, so a balance of 30 against a price of
        // 50 gives 30/50.
        _priceUpgrade.Text = $"{NumberFormatter.ToWhole(balance)}/{NumberFormatter.ToWhole(price)}";
    }
}
