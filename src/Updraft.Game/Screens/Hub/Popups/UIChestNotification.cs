namespace Updraft.Game.Screens;

/// <summary>Tells of the first chest. However it is closed, it leads to the shop's chests.</summary>
public sealed partial class UIChestNotification : UIPanelAnim
{
    public const string ID_POPUP = "FirstChestNotification";

    public void Show()
    {
        PopupOrderService.CallShowE -= OnCallShow;
        PopupOrderService.CallShowE += OnCallShow;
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
        PopupOrderService.CallShowE -= OnCallShow;
        PopupOrderService.HidePopup(ID_POPUP);
    }

    protected override void OnDestroy() => PopupOrderService.CallShowE -= OnCallShow;

    private void OnCallShow(string popupID, Events.PopupShowReason reason)
    {
        if (popupID == ID_POPUP)
            OnShow();
    }
}
