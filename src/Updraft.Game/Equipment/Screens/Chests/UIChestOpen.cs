/*
 * Shows one chest type with its odds and the number owned, and sends the opened items off when it
 * closes. Show stores the type and fills the info view, whose icon, texts and buttons are worked
 * out from that one field. OnHide locks the buttons, hands the filled cells to UIItemAnimation and
 * then folds the panel; the ending of the last flight raises OnHideE. While _isOpening is set,
 * Show and OnHide both return without effect.
 */
using Updraft.Game.Content;
using Updraft.Game.Run;
using Updraft.Game.Screens;

namespace Updraft.Game.Equipment;

/// <summary>The panel in which chests are opened, up to ten at a time. When it closes, their items fly to the gear tab.</summary>
public sealed partial class UIChestOpen : UIPanelAnim, IUIItemsHandler
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string OpenAll = "OpenAll";
    public const string CloseChests = "CloseChests";
    public const string Batch = "Batch";
    public const string OpenOne = "OpenOne";
    public const string TakeItems = "TakeItems";

    /// <summary>
    /// UIItemAnimation sizes its pool from this too, 10 + 1 cells, so a change here alters both.
    /// </summary>
    public const int MaxAtOnce = 10;

    private const int InventoryTab = (int)Navigation.Inventory;
    private const float FlightGap = 0.05f;

    private readonly UIInventoryItem _UIItem;
    private readonly SceneObject _panelInfo;
    private readonly Picture _iconChest;
    private readonly Sunburst _light;
    private readonly Particles _glitter;
    private readonly Label _chestSetting;
    private readonly SceneObject _panelMass;
    private readonly Grid _layoutGroup;
    private readonly Template<UIItem> _cellTemplate;
    private readonly Widget _content;
    private readonly Label _name;
    private readonly Label _rareness;
    private readonly Label _chestCountInfo;
    private readonly Label _openAllText;
    private readonly LocalText _itemLocalized;
    private readonly LocalText _moveKeyLocalized;
    private readonly LocalText _wellDoneLocalized;
    private readonly LocalText _openLocalized;
    private readonly Button _openOne;
    private readonly Button _openAll;
    private readonly Button _ok;
    private readonly Button _close;
    private readonly List<UIItem> _UIItems = [];

    private ChestType _chestType;

    public static Signal OnShowE { get; } = new();

    /// <summary>The panel has closed, and the last of its items has landed.</summary>
    public static Signal OnHideE { get; } = new();

    /// <summary>
    /// Counted anew at each read, which is why UpdateButtons works from a single copy.
    /// </summary>
    private int Owned => Chests.Count(_chestType);

    public void Show(ChestType chestType)
    {
        if (_isOpening)
            return;
        // Set first, because the name, icon, light, odds and count below are all looked up by it.
        _chestType = chestType;
        SetInteractable(true);
        ShowInfoChest();
        OnShow();
        OnShowE?.Invoke();
    }

    public override void OnHide()
    {
        if (_isOpening || !IsShow)
            return;

        // A batch started while the panel folds would never be seen to end.
        SetInteractable(false);
        // Comes before base.OnHide, since the flights start from where the cells stand on the
        // panel.
        FlyItems();
        base.OnHide();
    }

    public void OnClick(UIItem item)
    {
        // A cell that holds no item ignores the tap.
        if (item.Item is { } shown)
            _UIItem.Show(shown, UIInventoryItem.Type.USE, "");
    }

    /// <summary>
    /// Gold has its own table, 10 + 30 + 60 = 100; any other type gets 20 + 80 = 100. The figures
    /// are literals written for this label, not read from ChestService.
    /// </summary>
    private static string Odds(ChestType type) => type == ChestType.Gold
        ? string.Join("\r\n",
            Chance(RarenessItem.Epic, "EPIC", 10), Chance(RarenessItem.Rare, "RARE", 30),
            Chance(RarenessItem.Superior, "SUPERIOR", 60))
        : string.Join("\r\n", Chance(RarenessItem.Superior, "SUPERIOR", 20), Chance(RarenessItem.Standard, "STARNDART", 80));

    private static string Chance(RarenessItem rareness, string name, int percent)
    {
        var color = "#" + ColorManager.GetColorText(rareness).ToHex();
        return $"{name.AddColor(color)} items ({$"{percent}%".AddColor(color)} chance)";
    }

    private static void Land()
    {
        NavigationButtons.BouceIcon(InventoryTab);
        Sounds.ItemLand.Play();
    }

    /// <summary>
    /// Handed only to the last filled cell, so that a batch of several items raises OnHideE once.
    /// </summary>
    private static void LandLast()
    {
        Land();
        OnHideE?.Invoke();
    }

    private void ShowInfoChest()
    {
        (_panelMass.Active, _panelInfo.Active) = (false, true);
        MainObj.Title.Source = ChestLook.Name(_chestType);
        _iconChest.Sprite = ChestService.GetIcon(_chestType);
        _light.Tint(ChestLook.Light(_chestType));
        _chestSetting.Compose(() => Odds(_chestType));
        // Must run before the count below is composed: it writes _chestCountInfo as well, and the
        // number owned has to replace its text here.
        UpdateButtons();
        _chestCountInfo.Compose(() => (Owned > 1 ? ShopTexts.ChestsOwned : ShopTexts.ChestOwned).Format(Owned));
    }

    private void UpdateButtons()
    {
        // With 0 left only OK shows, with 1 only the single open, and from 2 on both open buttons.
        // With 14 owned the second one offers 10, the cap.
        var owned = Owned;
        (_ok.Active, _openOne.Active, _openAll.Active) = (owned <= 0, owned > 0, owned > 1);
        _openAllText.Compose(() => _openLocalized.Format(Math.Min(owned, MaxAtOnce)));
        _chestCountInfo.Compose(() => owned <= 1 ? _wellDoneLocalized.Value : _moveKeyLocalized.Format(owned));
    }

    private void SetInteractable(bool isOn) =>
        _ok.Interactable = _openOne.Interactable = _openAll.Interactable = _close.Interactable = isOn;

    private void FlyItems()
    {
        var target = NavigationButtons.GetTargetItemAnim(InventoryTab);
        // The index of the last filled cell, or -1 when the result view is off, so that nothing
        // flies if only the info view was seen. With cells 0 to 2 filled, they start after 0, 0.05
        // and 0.1 seconds and cell 2 gets LandLast.
        var last = _panelMass.Active ? _UIItems.FindLastIndex(cell => cell.Item is not null) : -1;
        for (var i = 0; i <= last; i++)
        {
            if (_UIItems[i].Item is { } item)
                UIItemAnimation.ShowAnim(item, _UIItems[i].Rect, target, i == last ? LandLast : Land, i * FlightGap);
        }
        // No flight means no landing to raise the signal, so it goes out at once, even before the
        // panel folds.
        if (last < 0)
            OnHideE?.Invoke();
    }

    // The card lies over this panel, so it goes first.
    private void OnBackButton()
    {
        if (_UIItem.IsShow)
            _UIItem.OnHide();
        else
            OnHide();
    }
}
