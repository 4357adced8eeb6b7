using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Shopping;

/// <summary>
/// The hub's button of one offer: its discount and its countdown while the offer runs. It lives on an object that stays
/// active, and shows or hides only <see cref="Button"/>.
/// </summary>
public abstract class UIPackButton : Component
{
    public const float Side = 150;

    // Wide enough for a countdown of days, hours, minutes and seconds.
    public const float Width = 178;

    // The small form sits in a header row beside a title.
    public const float CompactWidth = 136;
    public const float CompactHeight = 100;

    private readonly OfferPack _pack;
    private readonly Events.PopupShowReason _showReason;
    private readonly SlabButton _buttonShow;
    private readonly LocalText _discountButtonFormat;
    private readonly Label _discountButton;
    private readonly Label _timerButton;
    private readonly CountdownSecond _shownSecond = new();

    private DateTime _timeDeactive;

    private static readonly Form Full = new(Place.Sized(Width, Side + 40), 36, Place.Around(Anchor.Top, 0, -100, 100, 100),
        Place.Around(Anchor.Top, 0, -30, 124, 48), 26, Place.Across(Anchor.Bottom, 6, 44, margin: 4));

    private static readonly Form Compact = new(Place.Sized(CompactWidth, CompactHeight), 24, Place.Around(Anchor.Top, 0, -34, 60, 60),
        Place.Around(Anchor.TopRight, -8, -4, 84, 36), 22, Place.Across(Anchor.Bottom, 4, 28, margin: 6));

    protected UIPackButton(OfferPack pack, Sprite icon, Rgba color, Events.PopupShowReason showReason, bool compact = false)
    {
        (_pack, _showReason, _discountButtonFormat) = (pack, showReason, OfferTexts.Discount);
        var form = compact ? Compact : Full;
        var sticker = new Sticker(null, Palette.Red) { Place = form.Sticker };
        _discountButton = sticker.Word;
        _buttonShow = new SlabButton(GetType().Name, color, OnClick, radius: form.Radius)
        {
            Place = form.Button,
            Active = false,
            Children =
            [
                new Picture(icon) { Place = form.Icon },
                sticker,
                _timerButton = new Heading(form.TimerSize) { Name = "OfferTimer", Place = form.Timer },
            ],
        };
    }

    /// <summary>The offer button itself, for the hub's column.</summary>
    public Widget Button => _buttonShow;

    public bool IsActivePack => _pack.IsActive;

    protected Events.PopupShowReason ShowReason => _showReason;

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    protected virtual void ShowButton()
    {
        _timeDeactive = _pack.GetDateDeactive;
        _discountButton.Text = _discountButtonFormat.Format(_pack.Discount);
        _buttonShow.Active = true;
    }

    protected virtual void HideButton() => _buttonShow.Active = false;

    protected abstract void OnClick();

    protected override void OnEnable()
    {
        Subscribe();
        if (_pack.IsActive)
            ShowButton();
        else
            HideButton();
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnUpdate()
    {
        if (!_buttonShow.Active)
            return;
        if (!_pack.IsActive)
        {
            HideButton();
            return;
        }

        var left = _timeDeactive - Calendar.Now;
        if (_shownSecond.IsNew(left))
            _timerButton.Text = left > TimeSpan.Zero ? UIPack.Countdown(left) : "0:00:00:00";
    }

    protected void OnShowButton() => ShowButton();

    protected void OnHideButton() => HideButton();

    /// <summary>The sizes of the hub column's button, or of the small one in a header row.</summary>
    private sealed record Form(Place Button, float Radius, Place Icon, Place Sticker, float TimerSize, Place Timer);
}

/// <summary>The button of an offer that opens its own popup.</summary>
public abstract class UIPackButton<TPopup>(OfferPack pack, Sprite icon, bool compact = false)
    : UIPackButton(pack, icon, Palette.Action, Events.PopupShowReason.click_from_main, compact)
    where TPopup : OfferPopup<TPopup>
{
    protected override void Subscribe()
    {
        Listen(OfferPopup<TPopup>.OnActivePackE, OnShowButton);
        Listen(OfferPopup<TPopup>.OnDeactivePackE, OnHideButton);
    }

    protected override void Unsubscribe() => CancelSubscriptions();

    protected override void OnClick()
    {
        OfferPopup<TPopup>.CallShow(ShowReason);
        UIHelper.OnButtonClick();
    }
}

/// <summary>The ads-off offer's button; without the offer, the plain ads-off purchase stands in its place.</summary>
public sealed class UIAdsOffPackButton : UIPackButton<UIAdsOffPack>
{
    private readonly SlabButton _buttonBuyAdsOff;
    private readonly IAPPurchaseButton _adsOff;

    public UIAdsOffPackButton(OfferPack pack)
        : base(pack, OfferArt.NoAds)
    {
        _buttonBuyAdsOff = new SlabButton("BuyAdsOff", Palette.Raised, null, radius: 36)
        {
            Place = Place.Sized(Width, Side + 40),
            Active = false,
            Components = [_adsOff = new IAPPurchaseButton { ProductId = PurchaseAdsOffHandler.ID }],
            Children =
            [
                new Picture(OfferArt.NoAds) { Place = Place.Around(Anchor.Top, 0, -26, 116, 116) },
                new Heading(28, OfferTexts.NoAds) { Place = Place.Across(Anchor.Bottom, 6, 44, margin: 4) },
            ],
        };
    }

    /// <summary>The plain purchase of ads-off, for the hub's column.</summary>
    public Widget PlainButton => _buttonBuyAdsOff;

    protected override void Subscribe()
    {
        base.Subscribe();
        Listen(PurchaseAdsOffHandler.OnChangeData, RefreshPlain);
    }

    protected override void ShowButton()
    {
        base.ShowButton();
        _buttonBuyAdsOff.Active = false;
    }

    protected override void HideButton()
    {
        base.HideButton();
        RefreshPlain();
    }

    protected override void OnClick()
    {
        if (!IAPStoreManager.IsInitialized)
        {
            UIErrorNotification.Show(UIErrorNotification.Type.Purchase);
            return;
        }

        if (_buttonBuyAdsOff.Active)
        {
            _adsOff.OnClick();
            UIHelper.OnButtonClick();
        }
        else
        {
            base.OnClick();
        }
    }

    private void RefreshPlain() =>
        _buttonBuyAdsOff.Active = !IsActivePack && !PurchaseAdsOffHandler.ADS_OFF && Data.CountDead > 0;
}

public sealed class UIChestsPackButton(OfferPack pack, bool compact = false)
    : UIPackButton<UIChestsPack>(pack, ChestService.GetIcon(ChestType.Gold), compact);

public sealed class UINewbiePackButton(OfferPack pack, ShipSetting ship) : UIPackButton<UINewbiePack>(pack, ship.Icon);
