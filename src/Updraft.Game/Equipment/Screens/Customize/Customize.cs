/*
 * Switches the inventory tab on and off and swaps its two views, the inventory and the merge
 * panel, of which one is active at a time. Other screens reach it through static members that
 * forward to the single instance set in OnCreate. The back key is listened to only between Show
 * and Hide, and each press closes one layer.
 */
using Updraft.Game.Screens;

namespace Updraft.Game.Equipment;

/// <summary>The hub's inventory tab. It hands the back key to whichever of its panels is on top.</summary>
public sealed partial class Customize : Base, IPanelUINavigation
{
    public const string ID = "customize";

    private static Customize? _instance;

    private readonly SceneObject _shopPanel;
    private readonly UIMergePanelItem _mergePanelItem;
    private readonly UIInvetory _inventory;
    private readonly UIMergeAllItem _mergeAll;

    /// <summary>Topmost first, the order in which the back key closes them.</summary>
    private readonly UIPanelAnim[] _cards;

    private Subscription _backKey;

    /// <summary>The equipment must be read again.</summary>
    public static Signal OnChangeData { get; } = new();

    public static bool IsShow => _instance.Exists() && _instance._shopPanel.Active;

    public static void OnShow() => _instance?.Show();

    public static void OnVibrate() => UIHelper.OnButtonClick();

    public static void ResetData() => OnChangeData?.Invoke();

    public static void ResetDataShip() => ResetData();

    public static void ResetDataBullet() => ResetData();

    public void Show()
    {
        // A repeated Show must not subscribe again: _backKey holds one subscription, and the
        // earlier one could no longer be cancelled. The window event still goes out each time.
        if (!_shopPanel.Active)
            _backKey = GlobalController.OnBackButtonE.Subscribe(OnBackButton);
        _shopPanel.Active = true;
        Events.OpenWindow.Call(ID);
    }

    public void Hide()
    {
        _backKey.Cancel();
        _shopPanel.Active = false;
    }

    public void HideAllElements()
    {
        foreach (var card in _cards)
            card.OnFastHide();
        // Puts the inventory back in front, so that the next Show does not start on the merge
        // panel.
        CloseMerge();
        Hide();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy() => _backKey.Cancel();

    private void OpenMerge()
    {
        (_inventory.Object.Active, _mergePanelItem.Object.Active) = (false, true);
        OnVibrate();
    }

    private void CloseMerge() => (_mergePanelItem.Object.Active, _inventory.Object.Active) = (false, true);

    private void OnBackButton()
    {
        // NeedBack is the press itself: whoever handles it clears it, and a cleared one has been
        // used up already.
        if (!GlobalController.NeedBack)
            return;
        // The press counts as used even if the panel declines to close, as UIChestOpen does in the
        // middle of an opening. With nothing to close, NeedBack stays true for other listeners.
        if (Array.Find(_cards, card => card.IsShow) is { } top)
            top.OnHide();
        else if (_mergeAll.IsShow)
        {
            _mergeAll.Hide();
            OnVibrate();
        }
        else if (_mergePanelItem.Object.Active)
            CloseMerge();
        else
            return;
        GlobalController.NeedBack = false;
    }
}
