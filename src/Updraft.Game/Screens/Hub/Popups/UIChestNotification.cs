using Updraft.Game.Equipment;
using Updraft.Game.Run;
using Updraft.Game.Shopping;

namespace Updraft.Game.Screens;

/// <summary>
/// Tells of the first chest. However it is closed, it leads to the shop's chests, where the chest tutorial that waits for the
/// queue points at the open button.
/// </summary>
public sealed partial class UIChestNotification : UIPanelAnim
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string ToShop = "ToShop";

    public const string ID_POPUP = "FirstChestNotification";

    private Subscription _queue;

    /// <summary>Every visit to the hub asks, until a chest has been opened; it belongs with the tutorials, and is off with them.</summary>
    public static bool IsDue => Chests.NotificationNeedShow && !Setting.OffTutorials && !GameManager.IsGameStarted;

    public void Show()
    {
        _queue.Cancel();
        _queue = PopupOrderService.CallShowE.Subscribe(OnCallShow);
        PopupOrderService.RequestShow(ID_POPUP, priority: 0, Events.PopupShowReason.auto_after_level, isHub: true);
    }

    public void OnUSE() => OnHide();

    public override void OnHide()
    {
        if (!IsShow)
            return;

        base.OnHide();
        (Shop.TargetCoins, Shop.OnlyChestPanel) = (1, true);
        NavigationButtons.OnSelected(Navigation.Shop);
        _queue.Cancel();
        PopupOrderService.HidePopup(ID_POPUP);
    }

    protected override void OnStart() => StartRoutine(AskAfterTheOthers());

    protected override void OnDestroy() => _queue.Cancel();

    // A frame after the scene's start, when the popups that open at the start have asked already: the queue takes the first to ask,
    // and the hint is the least of them. It is still before the tutorials look at the queue, so the chest tutorial follows it.
    private IEnumerable<Wait> AskAfterTheOthers()
    {
        yield return Wait.Frame;
        if (IsDue)
            Show();
    }

    private void OnCallShow(string popupID, Events.PopupShowReason reason)
    {
        if (popupID == ID_POPUP)
            OnShow();
    }
}
