/*
 * Runs the popup from opening to claim. A plain take grants at once and hides; a triple take shows
 * a rewarded ad, whose callback raises _isNeedApplyCoin for OnUpdate to grant and hide. While a
 * triple take waits for an ad, status changes reach Follow, whose routine sets the button's look
 * and tries again once an ad has loaded. Hide ends the subscription and the routine, then reports
 * _result.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Services;
using static Updraft.Game.Services.AdvertisingModuleElement;

namespace Updraft.Game.Economy;

/// <summary>Lists the offline income, and grants it plainly or tripled for a rewarded ad. The hub button opens it.</summary>
public sealed partial class UIOfflineReward : UIPanelAnim
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string TakeTriple = "TakeTriple";
    public const string Take = "Take";
    public const string OkOffline = "OkOffline";

    public const string ID = "offline_bonus";

    private const Advertising.Placement AdPlacement = Advertising.Placement.Menu_Offline_Coin;
    private const float TripleMultiplier = 3;
    private const float ShowSettleTime = 1;

    private static UIOfflineReward? _instance;

    private readonly List<UIItem> _items = [];
    private bool _isNeedApplyCoin;
    /// <summary>
    /// A take is under way. Show clears it, as do a skipped ad, a loaded one, and the end of the
    /// wait after a Show status.
    /// </summary>
    private bool _isClick;
    private Events.PopupShowReason _show_reason;
    private Events.PopupResult _result;
    private Routine? _statusRoutine;
    private Subscription _adStatus;

    public static new bool IsShow => _instance.OrNull() is { } popup && popup._panel.Active;

    private bool IsTripleNormal => _buttonNormal.Active;

    public void Show()
    {
        (_isNeedApplyCoin, _isClick) = (false, false);
        (_show_reason, _result) = (Events.PopupShowReason.click_from_main, Events.PopupResult.Close);
        OnShow();
        SetTripleLook(_buttonNormal);

        var rewards = OfflineRewards.GetRewards(1);
        // GetRewards leaves out amounts below one, so an empty list means there is nothing to
        // claim.
        _buttonsClaim.Active = rewards.Length > 0;
        _buttonOk.Active = _infoNotItem.Active = rewards.Length == 0;
        // Cells are reused between openings: with three cells and one reward the last two are
        // destroyed, and with one cell and three rewards two are added. The counts must match
        // before the loop below indexes both.
        while (_items.Count < rewards.Length)
            _items.Add(NewCell());
        while (_items.Count > rewards.Length)
        {
            _items[^1].Object.Destroy();
            _items.RemoveAt(_items.Count - 1);
        }

        for (var i = 0; i < rewards.Length; i++)
            rewards[i].Info(_items[i]);

        // Cancelling first keeps a single listener if Show runs again without a Hide between.
        _adStatus.Cancel();
        _adStatus = OnChangeStatus.Subscribe(OnAdStatus);
        Events.PopUp.Call(ID, _show_reason, Events.PopupResult.Show);
    }

    public void Hide()
    {
        _adStatus.Cancel();
        _statusRoutine?.Stop();
        // A take while it still unfolds must close it too.
        if (base.IsShow)
            OnHide();
        else
            HideAnimEnd();
        Events.PopUp.Call(ID, _show_reason, _result);
    }

    public void OnTakeCoin()
    {
        // With the normal look, a set _isClick means a take was already accepted, for example a
        // second tap while the popup closes. With the loading or unavailable look the plain take
        // still goes through, so a missing ad does not hold up the income.
        if (_isClick && IsTripleNormal)
            return;
        (_result, _isClick) = (Events.PopupResult.Get, true);
        OfflineRewards.ApplyCoin(1);
        Hide();
    }

    public void OnTake3Coin()
    {
        if (_isClick)
            return;
        OnRewardedShow();
        UIHelper.OnButtonClick();
    }

    /// <summary>
    /// Called by the tap and again by Apply when an ad has loaded, so it checks the state itself.
    /// </summary>
    public void OnRewardedShow()
    {
        if (!IsTripleNormal || _isClick)
            return;
        (_isClick, _isNeedApplyCoin) = (true, false);
        if (Advertising.TryShow(Advertising.Type.Rewarded, AdPlacement))
        {
            Advertising.Show(Advertising.Type.Rewarded, AdPlacement, EndShowRewarded);
            SetTripleLook(_buttonLoading);
            return;
        }

        Log.Warning("Can't show Advertising OfflineCoin.");
        // An expired ad still reports Loaded, and showing it again at once would never end.
        Follow(Advertising.GetStatus(Advertising.Type.Rewarded, AdPlacement), showIfLoaded: false);
    }

    /// <summary>The grant waits for the next frame, so that it comes after the ad has closed.</summary>
    public void EndShowRewarded(bool result)
    {
        if (result)
            _isNeedApplyCoin = true;
        else if (_panel.Active)
            ReadyAgain();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnUpdate()
    {
        if (!_panel.Active || !_isNeedApplyCoin)
            return;
        // Lowered before the grant, so that one ad pays once.
        _isNeedApplyCoin = false;
        OfflineRewards.ApplyCoin(TripleMultiplier);
        // Must be stored before Hide, which reports it.
        _result = Events.PopupResult.Get_Multiply;
        Hide();
    }

    protected override void OnDestroy() => _adStatus.Cancel();

    private void OnAdStatus(AdvertisingModuleElement slot)
    {
        if (_isClick && slot.Type == Advertising.Type.Rewarded)
            Follow(slot.Status, showIfLoaded: true);
    }

    private void Follow(StatusEnum status, bool showIfLoaded)
    {
        // Stopping the earlier routine keeps its pending wait from clearing _isClick after a newer
        // status.
        _statusRoutine?.Stop();
        _statusRoutine = StartRoutine(Apply(status, showIfLoaded));
    }

    private IEnumerable<Wait> Apply(StatusEnum status, bool showIfLoaded)
    {
        switch (status)
        {
            case StatusEnum.Loading:
                SetTripleLook(_buttonLoading);
                break;
            case StatusEnum.Loaded:
                // Has to come first, since OnRewardedShow returns unless the look is normal and
                // _isClick is clear.
                ReadyAgain();
                if (showIfLoaded)
                    OnRewardedShow();
                break;
            case StatusEnum.Show:
                yield return Wait.RealSeconds(ShowSettleTime);
                _isClick = false;
                break;
            case StatusEnum.Init or StatusEnum.Timeout or StatusEnum.Empty:
                // _isClick stays set here, so OnAdStatus keeps listening, and an ad that loads
                // later is shown without another tap.
                SetTripleLook(_buttonNotAwailable);
                break;
        }
    }

    // A skipped ad leaves the button to be tried again.
    private void ReadyAgain()
    {
        _isClick = false;
        SetTripleLook(_buttonNormal);
    }

    private void SetTripleLook(Widget look)
    {
        _buttonNormal.Active = look == _buttonNormal;
        _buttonLoading.Active = look == _buttonLoading;
        _buttonNotAwailable.Active = look == _buttonNotAwailable;
    }
}
