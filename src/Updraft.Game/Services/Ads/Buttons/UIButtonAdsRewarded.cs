using static Updraft.Game.Services.AdvertisingModuleElement;

namespace Updraft.Game.Services;

/// <summary>
/// Shows a rewarded ad for a button, and switches its looks while the ad loads. <see cref="RewardedButton"/> comes with one.
/// </summary>
/// <param name="autoShow">An ad that had to load first is shown without a second click.</param>
public sealed class UIButtonAdsRewarded(Button button, SceneObject normal, SceneObject loading, SceneObject error, bool autoShow)
    : Component
{
    private Status _status;
    private bool _isWaiting;
    private CallbackShowDelegate? _callback;
    private Advertising.Placement _placement;

    public static Signal<bool> ChangeLockButtonsE { get; } = new();

    public enum Status
    {
        Ready = 0,
        WaitLoading = 1,
        WaitShow = 2,
        Error = 3,
    }

    /// <summary>Some button waits for its ad, and the others ignore their clicks.</summary>
    public static bool LockButtons
    {
        get;
        set
        {
            field = value;
            ChangeLockButtonsE?.Invoke(value);
        }
    }

    public Button GetButton => button;

    private StatusEnum SlotStatus => Advertising.GetStatus(Advertising.Type.Rewarded, _placement);

    /// <param name="callback">Called only if an ad is shown, when it ends.</param>
    public void OnShowRewarded(Advertising.Placement placement, CallbackShowDelegate? callback)
    {
        if (_isWaiting)
        {
            Follow(SlotStatus, autoShow);
        }
        else if (!LockButtons)
        {
            LockButtons = _isWaiting = true;
            (_callback, _placement) = (callback, placement);
            Show();
        }
    }

    protected override void OnEnable()
    {
        // Any other status will do: it makes the looks be set.
        _status = Status.Error;
        SetStatus(Status.Ready);
        Listen(OnChangeStatus, OnSlotChanged);
    }

    protected override void OnDisable() => StopWaiting();

    private void Show()
    {
        SetStatus(Status.WaitShow);
        if (Advertising.TryShow(Advertising.Type.Rewarded, _placement))
        {
            Advertising.Show(Advertising.Type.Rewarded, _placement, OnShowEnded);
            return;
        }

        // An expired ad still counts as loaded, and trying it again would never end.
        Log.Warning("Can't show Advertising ShopFreeCurrency.");
        Follow(SlotStatus, showIfLoaded: false);
    }

    private void OnSlotChanged(AdvertisingModuleElement slot)
    {
        if (_isWaiting && slot.Type == Advertising.Type.Rewarded)
            Follow(slot.Status, autoShow);
    }

    private void Follow(StatusEnum slotStatus, bool showIfLoaded)
    {
        switch (slotStatus)
        {
            case StatusEnum.Loading:
                SetStatus(Status.WaitLoading);
                break;
            case StatusEnum.Loaded:
                SetStatus(Status.Ready);
                if (showIfLoaded)
                    Show();
                else
                    StopWaiting();
                break;
            case StatusEnum.Show:
                SetStatus(Status.WaitShow);
                break;
            case StatusEnum.Empty:
                SetStatus(Status.Error);
                if (!autoShow)
                    StopWaiting();
                break;
        }
    }

    private void OnShowEnded(bool earned)
    {
        StopWaiting();
        SetStatus(Status.Ready);
        _callback?.Invoke(earned);
    }

    private void StopWaiting() => LockButtons = _isWaiting = false;

    private void SetStatus(Status status)
    {
        if (_status == status)
            return;
        _status = status;
        normal.Active = status == Status.Ready;
        loading.Active = status is Status.WaitLoading or Status.WaitShow;
        error.Active = status == Status.Error;
    }
}
