using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Services;

namespace Updraft.Game.Shopping;

/// <summary>The scene singleton that the old chest widgets point to. It holds nothing.</summary>
public sealed class ShopChest : Component;

/// <summary>The old chest widgets' animation hook. It holds nothing.</summary>
public sealed class ShopChestAnim : Component;

/// <summary>The old chest widget: a price for the current level. Its press grants nothing.</summary>
public sealed class ShopChestItem(ShopChest main, Label priceText, ChestType typeChest, int price = 50, int count = 1) : Component
{
    private readonly ShopChest _main = main;
    private readonly Label _priceText = priceText;
    private readonly int _price = price;
    private readonly ChestType _typeChest = typeChest;
    private readonly int _count = count;

    public ShopChest Main => _main;

    public (ChestType Type, int Count) Offer => (_typeChest, _count);

    public void OnBuy() => UIHelper.OnButtonClick();

    protected override void OnEnable() => _priceText.Text = NumberFormatter.ToKMB(_price * Data.CurrentLevel);
}

/// <summary>The old panel that told of chests received.</summary>
public sealed class ShopChestResult(Widget panel, Picture[] icon, Label count) : Component
{
    private readonly Widget _panel = panel;
    private readonly Picture[] _icon = icon;
    private readonly Label _count = count;

    public void Show(Sprite icon, int count)
    {
        for (var i = 0; i < _icon.Length; i++)
        {
            _icon[i].Visible = i == 0 || count > 1;
            _icon[i].Sprite = icon;
        }
        _count.Text = count + (count == 1 ? " CHEST" : " CHESTS");
        _panel.Active = true;
    }

    public void Hide()
    {
        _panel.Active = false;
        UIHelper.OnButtonClick();
    }

    protected override void OnDisable() => _panel.Active = false;
}

/// <summary>
/// The old free button for a rewarded ad with a half-hour cooldown, which follows the ad slot itself. The free star pack and
/// the free chest each had one.
/// </summary>
public abstract class OlderFreeAdButton : Component
{
    private const float CooldownMinutes = 30;
    private const float ShownWait = 1;

    private readonly string _key;
    private readonly Advertising.Placement _placement;
    private readonly string _warning;
    private readonly bool _checksConnectivity;
    private readonly Button _buttonFree;
    private readonly SlabButton _buttonFreeImage;
    private readonly Rgba _buttonFreeOnColor = Palette.Green;
    private readonly Rgba _buttonFreeOffColor = Palette.Slate;
    private readonly SceneObject _buttonFreeTimer;
    private readonly SceneObject _buttonFreeOn;
    private readonly Label _buttonFreeTimerText;
    private readonly CountdownSecond _shownSecond = new();

    private DateTime _freePackDate;
    private bool _isWaitShowAds;
    private bool _isInternetNotAvailable;
    private bool _timerOn;

    protected OlderFreeAdButton(
        string key, Advertising.Placement placement, string warning, bool checksConnectivity, SlabButton buttonFree,
        SceneObject buttonFreeTimer, SceneObject buttonFreeOn, Label buttonFreeTimerText)
    {
        (_key, _placement, _warning, _checksConnectivity) = (key, placement, warning, checksConnectivity);
        (_buttonFree, _buttonFreeImage, _buttonFreeTimer, _buttonFreeOn, _buttonFreeTimerText) =
            (buttonFree, buttonFree, buttonFreeTimer, buttonFreeOn, buttonFreeTimerText);
    }

    public void ShowAdsFreePack()
    {
        _isWaitShowAds = true;
        if (Advertising.TryShow(Advertising.Type.Rewarded, _placement))
        {
            Advertising.Show(Advertising.Type.Rewarded, _placement, OnAdEnded);
            SetState(State.Loading);
            return;
        }
        Log.Warning(_warning);
        StartRoutine(Apply(Advertising.GetStatus(Advertising.Type.Rewarded, _placement)));
    }

    protected abstract void OnEarned();

    protected override void OnEnable()
    {
        Listen(AdvertisingModuleElement.OnChangeStatus, OnSlotChanged);
        Listen(InternetChecker.OnInternetAvailable, OnInternetBack);
        (_isWaitShowAds, _timerOn) = (false, false);
        CheckTimer();
        if (_checksConnectivity)
            CheckConnectivity();
    }

    protected override void OnUpdate()
    {
        if (!_timerOn)
            return;
        var left = _freePackDate - Calendar.Now;
        if (left < TimeSpan.Zero)
            SetState(State.Free);
        else if (_shownSecond.IsNew(left))
            _buttonFreeTimerText.Text = $"{(int)left.TotalMinutes:00}:{left.Seconds:00}";
    }

    private enum State
    {
        Free,
        Timer,
        Loading,
        GreyLoading,
        Error,
    }

    private void OnSlotChanged(AdvertisingModuleElement slot)
    {
        if (_isWaitShowAds && slot.Type == Advertising.Type.Rewarded)
            StartRoutine(Apply(slot.Status));
    }

    private IEnumerable<Wait> Apply(AdvertisingModuleElement.StatusEnum status)
    {
        switch (status)
        {
            case AdvertisingModuleElement.StatusEnum.Loading:
                SetState(State.Loading);
                break;
            case AdvertisingModuleElement.StatusEnum.Loaded:
                ShowAdsFreePack();
                break;
            case AdvertisingModuleElement.StatusEnum.Show:
                yield return Wait.RealSeconds(ShownWait);
                _isWaitShowAds = false;
                break;
            case AdvertisingModuleElement.StatusEnum.Empty:
                SetState(State.Error);
                break;
            default:
                CheckTimer();
                CheckConnectivity();
                break;
        }
    }

    private void OnAdEnded(bool earned)
    {
        _isWaitShowAds = false;
        if (!earned)
        {
            SetState(State.Free);
            return;
        }
        OnEarned();
        Preferences.SetString(_key, GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now.AddMinutes(CooldownMinutes)));
        CheckTimer();
    }

    private void OnInternetBack()
    {
        if (!_isInternetNotAvailable)
            return;
        CheckTimer();
        _isInternetNotAvailable = false;
    }

    private void CheckTimer()
    {
        _freePackDate = Preferences.Has(_key) ? GlobalCultureInfo.ParseToDateTime(Preferences.GetString(_key)) : Calendar.Now.AddHours(-1);
        SetState(_freePackDate > Calendar.Now ? State.Timer : State.Free);
    }

    private void CheckConnectivity()
    {
        if (InternetChecker.IsAvailable)
            return;
        _isInternetNotAvailable = true;
        SetState(State.GreyLoading);
    }

    private void SetState(State state)
    {
        _timerOn = state == State.Timer;
        if (_timerOn)
            _shownSecond.Forget();
        _buttonFree.Interactable = state == State.Free;
        _buttonFreeOn.Active = state == State.Free;
        _buttonFreeTimer.Active = state != State.Free;
        _buttonFreeImage.Color = state is State.Free or State.Loading ? _buttonFreeOnColor : _buttonFreeOffColor;
        if (state is State.Loading or State.GreyLoading)
            _buttonFreeTimerText.Text = Texts.Loading.Value;
        else if (state == State.Error)
            _buttonFreeTimerText.Text = ServiceTexts.NotAvailable.Value;
    }
}

/// <summary>The old free star pack. It shares its cooldown with the free pack of the shop, so it stays out of the scene.</summary>
public sealed class ShopCurrencyFree(
    ShopCurrency mainShop, SlabButton buttonFree, SceneObject buttonFreeTimer, SceneObject buttonFreeOn, Label buttonFreeTimerText)
    : OlderFreeAdButton(UIShopFreeCurrency.FREE_PACK_ID, Advertising.Placement.Menu_Free_Pack_Currency,
        "Can't show Advertising ShopFreeCurrency.", checksConnectivity: true, buttonFree, buttonFreeTimer, buttonFreeOn,
        buttonFreeTimerText)
{
    private readonly ShopCurrency _mainShop = mainShop;

    protected override void OnEarned() => _mainShop.AddFreePack();
}

/// <summary>The old free chest: a successful ad only starts its cooldown.</summary>
public sealed class ShopChestItemFree(
    ShopChest main, ChestType typeChest, SlabButton buttonFree, SceneObject buttonFreeTimer, SceneObject buttonFreeOn,
    Label buttonFreeTimerText, int count = 1)
    : OlderFreeAdButton("FREECHEST", Advertising.Placement.Menu_Free_Pack_Chest, "Can't show Advertising ShopChestFree.",
        checksConnectivity: false, buttonFree, buttonFreeTimer, buttonFreeOn, buttonFreeTimerText)
{
    private readonly ShopChest _main = main;
    private readonly ChestType _typeChest = typeChest;
    private readonly int _count = count;

    public (ShopChest Main, ChestType Type, int Count) Offer => (_main, _typeChest, _count);

    protected override void OnEarned()
    {
    }
}
