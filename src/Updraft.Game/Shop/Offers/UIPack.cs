using System.Globalization;
using Updraft.Game.Economy;
using Updraft.Game.Run;
using Updraft.Game.Screens;

namespace Updraft.Game.Shopping;

/// <summary>
/// The popup of an offer pack: its prices with the derived old one, a countdown, a buy button, and the grant when the product
/// arrives. It opens through the popup queue and always reports its end there.
/// </summary>
public abstract partial class UIPack : Component
{
    public const int QueuePriority = 100;

    /// <summary>The name of the card's clock, by which a pack that hides it while its offer is off finds it.</summary>
    public const string CountdownName = "Countdown";

    private readonly OfferPack _pack;
    private readonly Popup _panel;

    // The label is authored: it shows the pack's own discount and never changes.
    private readonly LocalText _discountFormat;
    private readonly Label _discount;
    private readonly Label? _oldPrice;
    private readonly Label _currentPrice;
    private readonly IAPPurchaseButton _button;
    private readonly Label _timer;
    private readonly CountdownSecond _shownSecond = new();
    private readonly ShopCurrencyResult _result;

    protected DateTime _timeDeactive;
    protected Events.PopupShowReason _show_reason;
    protected Events.PopupResult _result_popup;

    public static Signal<UIPack> OnShowPackE { get; } = new();
    public static Signal<UIPack> OnHidePackE { get; } = new();

    public string Pack_ID => _pack.ID_PACK;
    public bool PackIsActive => _pack.IsActive;
    public int PackCountActivation => _pack.CountActivation;
    public int CountShow => _pack.CountShow;
    public bool IsOpen => _panel.Active;

    /// <summary>When the popup last closed.</summary>
    public DateTime LastTimeClose => _pack.LastTimeClose;

    protected OfferPack Pack => _pack;
    protected ShopCurrencyResult ResultPanel => _result;

    /// <summary>The old price, ceiling(price × 100 / (100 − discount)), and the price, each beside the price text's symbol.</summary>
    public static (string Old, string Current) Prices(string priceText, decimal price, int discount)
    {
        var symbol = new string([.. priceText.Where(c => !char.IsAsciiDigit(c) && c != '.' && c != ',')]);
        var old = Math.Ceiling(price * 100 / (100 - discount));
        var inFront = priceText.Length > 0 && !char.IsAsciiDigit(priceText[0]);
        string Join(decimal value) =>
            inFront ? symbol + value.ToString(CultureInfo.CurrentCulture) : value.ToString(CultureInfo.CurrentCulture) + symbol;
        return (Join(old), Join(price));
    }

    public static string Countdown(TimeSpan left) =>
        $"{left.Days}:{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";

    public void OnShow(Events.PopupShowReason reason)
    {
        if (!IAPStoreManager.IsInitialized)
        {
            UIErrorNotification.Show(UIErrorNotification.Type.Purchase);
            ReleaseTurn();
            return;
        }

        if (IsOpen)
        {
            Log.Warning("UIPack, this panel has already show! Pack:" + Pack_ID);
            return;
        }

        // Without its product the popup would sell nothing: it stays closed.
        if (IAPStoreManager.Instance.GetProduct(Pack_ID) is not { } product)
        {
            UIErrorNotification.Show(UIErrorNotification.Type.Purchase);
            ReleaseTurn();
            return;
        }

        (_show_reason, _result_popup) = (reason, Events.PopupResult.Close);
        _pack.CountShow++;
        _panel.Active = true;

        var (old, current) = Prices(product.PriceText, product.Price, _pack.Discount);
        _oldPrice?.Text = old;
        _currentPrice.Text = current;
        _button.ProductId = Pack_ID;
        UIHelper.OnButtonClick();
        Show();
        UnlockButton();
        Events.PopUp.Call(Pack_ID, reason, Events.PopupResult.Show);
        OnShowPackE?.Invoke(this);
    }

    public void OnHide()
    {
        if (!IsOpen)
            return;

        _pack.LastTimeClose = Calendar.Now;
        _panel.Active = false;
        UIHelper.OnButtonClick();
        Hide();
        Events.PopUp.Call(Pack_ID, _show_reason, _result_popup);
        OnHidePackE?.Invoke(this);
        ReleaseQueue();
    }

    public void OnActivatePack(Events.PopupShowReason reason)
    {
        _pack.IsActive = true;
        _timeDeactive = _pack.GetDateDeactive;
        PopupOrderService.RequestShow(Pack_ID, QueuePriority, reason, isHub: true);
        ActivatePack();
    }

    public void OnDeactivePack()
    {
        _pack.IsActive = false;
        OnHide();
        DeactivePack();
    }

    public void UnlockButton() => _button.SetInteractable(true);

    public void LockButton() => _button.SetInteractable(false);

    public void OnVibrate() => UIHelper.OnButtonClick();

    /// <summary>At least ten minutes since the popup last closed.</summary>
    public bool ChackedTime() => LastTimeClose.AddMinutes(10) <= Calendar.Now;

    protected abstract void _Start();

    protected abstract void _Destroy();

    protected virtual void OnFailPurchase(StoreProduct? product)
    {
        if (product?.Id != Pack_ID)
            return;
        _result_popup = Events.PopupResult.Fail_buy;
        _result.ShowFail(null);
        UnlockButton();
    }

    protected void OnCompletePurchase(StoreProduct product)
    {
        if (!TryHandlePurchaseFromEvent(product))
            CheckBufferProduct();
    }

    protected virtual bool TryHandlePurchaseFromEvent(StoreProduct? product)
    {
        if (product?.Id != Pack_ID)
            return false;

        // Taking it first confirms its order in the same frame as the grant.
        var taken = PurchaseBuffer.FindAllCompleteProduct(Pack_ID);
        if (taken.Count > 0)
            HandlePurchaseSuccess();
        return true;
    }

    protected virtual void HandlePurchaseSuccess()
    {
        _result_popup = Events.PopupResult.Buy;
        ShowSuccess();
        ApplyPack();
        OnDeactivePack();
    }

    protected virtual void HandlePurchaseAcknowledged()
    {
        _result_popup = Events.PopupResult.Buy;
        OnDeactivePack();
    }

    protected virtual void CheckBufferProduct()
    {
        if (PurchaseBuffer.CountBufferProduct <= 0)
            return;
        foreach (var _ in PurchaseBuffer.FindAllCompleteProduct(Pack_ID))
        {
            _result_popup = Events.PopupResult.Buy;
            ShowSuccess();
            ApplyPack();
            OnDeactivePack();
        }
    }

    /// <summary>The result panel without an amount: the pack's own picture tells what arrived.</summary>
    protected void ShowSuccess() => _result.Show(null, CurrencyType.Soft, -1, true);

    protected abstract void ApplyPack();

    protected abstract void Show();

    protected abstract void Hide();

    protected abstract void ActivatePack();

    protected abstract void DeactivePack();

    protected override void OnStart()
    {
        _timeDeactive = _pack.GetDateDeactive;
        _Start();
        UnlockButton();
        CheckBufferProduct();
    }

    protected override void OnEnable()
    {
        Listen(PurchaseBuffer.OnCompletePurchase, OnCompletePurchase);
        Listen(PurchaseBuffer.OnFailPurchase, OnFailPurchase);
        Listen(PurchaseBuffer.OnPurchaseAlreadyOwned, OnPurchaseAlreadyOwned);
        Listen(PopupOrderService.CallShowE, OnCallShow);
        Listen(GlobalController.OnBackButtonE, OnBackButton);
    }

    protected override void OnDestroy() => _Destroy();

    protected override void OnUpdate()
    {
        if (GameManager.IsGameStarted || !_pack.IsActive)
            return;

        var left = _timeDeactive - Calendar.Now;
        if (left <= TimeSpan.Zero && !IsOpen)
            OnDeactivePack();
        else if (left > TimeSpan.Zero && _shownSecond.IsNew(left))
            _timer.Text = Countdown(left);
    }

    private void OnPurchaseAlreadyOwned(StoreProduct product)
    {
        if (product.Id == Pack_ID)
            HandlePurchaseAcknowledged();
    }

    private void OnCallShow(string popupID, Events.PopupShowReason reason)
    {
        if (popupID != Pack_ID)
            return;

        // An offer that ended while its turn was coming is not shown.
        if (!_pack.IsActive)
            ReleaseTurn();
        else
            OnShow(reason);
    }

    private void OnBackButton()
    {
        if (!GlobalController.NeedBack || !IsOpen)
            return;
        GlobalController.NeedBack = false;
        OnHide();
    }

    private void ReleaseQueue() => PopupOrderService.HidePopup(Pack_ID);

    /// <summary>Gives the queue back when it was this popup's turn; a popup opened by a click holds none.</summary>
    private void ReleaseTurn()
    {
        if (PopupOrderService.CurrentShowID == Pack_ID)
            ReleaseQueue();
    }
}
