namespace Updraft.Game.Services;

/// <summary>One ad slot, whatever the network: it loads, shows, reloads after every show, and retries failed loads.</summary>
public abstract partial class AdvertisingModuleElement
{
    private const float WatchInterval = 0.5f;
    private const int MaxRetryExponent = 6;

    /// <summary>Real seconds after which an ad that was asked for and has not come on the screen counts as failed to display.</summary>
    public const float DisplayTimeout = 5;

    private readonly Routine? _delay;
    private readonly Routine _watchdog;
    private CallbackShowDelegate? _callback;
    private bool _isDestroyed;
    private int retryAttempt;

    /// <summary>When the ad on its way was asked for, in real time; null once it is on the screen, or when none is coming.</summary>
    private float? _displayAsked;

    /// <summary>Calls <see cref="Initialization"/>, and may load, before the body of a subclass's constructor has run.</summary>
    /// <param name="facade">Runs the slot's routines.</param>
    /// <param name="delayLoading">The seconds of game time before the first load.</param>
    protected AdvertisingModuleElement(string id, Advertising.Systems systems, Advertising facade, float delayLoading)
    {
        (ID, Systems) = (id, systems);
        Initialization();
        Status = StatusEnum.Init;
        if (delayLoading <= 0)
            Loading();
        else
            _delay = facade.StartRoutine(LoadAfter(delayLoading));
        _watchdog = facade.StartRoutine(WatchLoadsAndShows());
    }

    /// <summary>Stands for the last show of an ad that has had none.</summary>
    public static DateTime NeverShown => Calendar.Now.AddYears(-100);

    public abstract Advertising.Type Type { get; }

    public StatusEnum Status
    {
        get;
        private set
        {
            field = value;
            OnChangeStatus.All?.Invoke(this);
        }
    }

    public StatusResultEnum Result { get; set; }

    /// <summary>The network's ad unit.</summary>
    public string ID { get; }

    public Advertising.Systems Systems { get; }

    /// <summary>That of the latest <see cref="Show"/> or <see cref="Hide"/>.</summary>
    public Advertising.Placement Placement { get; private set; }

    public bool Earned { get; private set; }
    public bool Clicked { get; private set; }

    public DateTime LastTimeAvtoShow
    {
        get => Preferences.Has(TimeKey) ? GlobalCultureInfo.ParseToDateTime(Preferences.GetString(TimeKey)) : NeverShown;
        private set => Preferences.SetString(TimeKey, GlobalCultureInfo.ToStringGlobalCulture(value));
    }

    private string TimeKey => ID + "_time_show";

    public abstract bool IsReady();

    /// <summary>Does nothing once the first load has been asked for.</summary>
    public void StartLoading()
    {
        if (!_isDestroyed && Status == StatusEnum.Init)
            Loading();
    }

    /// <param name="callback">Replaces that of a show which has not ended.</param>
    public void Show(Advertising.Placement placement, CallbackShowDelegate? callback)
    {
        (Placement, Earned, Clicked, _callback) = (placement, false, false, callback);
        if (IsReady())
        {
            _displayAsked = ReportsDisplay ? Clock.RealTime : null;
            CallShow();
            ShowEvent();
            return;
        }

        OnFailShowNotReadyEvent.All?.Invoke(this);
        OnChangeStatus.All?.Invoke(this);
        InvokCallback();
        StartLoading();
    }

    public void Hide(Advertising.Placement placement, CallbackShowDelegate? callback)
    {
        (Placement, Earned, Clicked, _callback) = (placement, false, false, callback);
        CallHide();
        CloseEvent();
    }

    /// <summary>
    /// An ad still on the screen, as when ads-off is bought during one, could no longer report its end, and the screen that waits
    /// for it would wait for good: its show ends here as one that failed.
    /// </summary>
    public void Destroy()
    {
        if (_isDestroyed)
            return;
        if (Status == StatusEnum.Show)
            EndShowAsFailed();
        _delay?.Stop();
        _watchdog.Stop();
        CallDrop();
        CallDestroy();
        _isDestroyed = true;
    }

    /// <summary>The network says when the ad is on the screen, so that one which never comes can be given up.</summary>
    protected virtual bool ReportsDisplay => false;

    /// <summary>Subscribes to the network's reports.</summary>
    protected abstract void Initialization();

    protected abstract void CallShow();

    protected virtual void CallHide() { }

    protected abstract void CallLoading();

    /// <summary>Forgets a loaded ad.</summary>
    protected abstract void CallDrop();

    protected abstract void CallDestroy();

    protected void LoadedEvent()
    {
        Status = StatusEnum.Loaded;
        retryAttempt = 0;
        OnLoadedEvent.All?.Invoke(this);
    }

    protected void FailedToLoadEvent()
    {
        Status = StatusEnum.Timeout;
        retryAttempt++;
        OnFailToLoadEvent.All?.Invoke(this);
    }

    protected void ShowEvent()
    {
        Status = StatusEnum.Show;
        LastTimeAvtoShow = Calendar.Now;
        OnShowEvent.All?.Invoke(this);
    }

    protected void DisplayedEvent() => _displayAsked = null;

    protected void CloseEvent()
    {
        _displayAsked = null;
        Status = StatusEnum.Empty;
        OnCloseEvent.All?.Invoke(this);
        InvokCallback();
        Loading();
    }

    protected void FailedShowEvent()
    {
        if (Status == StatusEnum.Loading)
            return;
        EndShowAsFailed();
        Loading();
    }

    private void EndShowAsFailed()
    {
        _displayAsked = null;
        Status = StatusEnum.Empty;
        OnFailShowEvent.All?.Invoke(this);
        InvokCallback();
    }

    protected void ClickEvent()
    {
        Clicked = true;
        OnClickEvent.All?.Invoke(this);
    }

    protected void EarnedEvent() => Earned = true;

    // Guarded, because a screen's failure must not keep the slot from reloading.
    private void InvokCallback()
    {
        (var callback, _callback) = (_callback, null);
        Guard.Run(static (callback, earned) => callback?.Invoke(earned), callback, Earned);
    }

    private void Loading()
    {
        CallLoading();
        Status = StatusEnum.Loading;
        OnLoadingEvent.All?.Invoke(this);
    }

    private IEnumerable<Wait> LoadAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        StartLoading();
    }

    // In real time: the screens that wait for an ad freeze the game. It also gives up on an ad that never comes on the screen, as
    // from a stalled network, which would otherwise hold the screen that waits for it.
    private IEnumerable<Wait> WatchLoadsAndShows()
    {
        while (!_isDestroyed)
        {
            if (Status == StatusEnum.Show && Clock.RealTime - _displayAsked > DisplayTimeout)
            {
                Log.Warning($"Ad {Type} did not come on the screen in {DisplayTimeout} s, and is given up.");
                FailedShowEvent();
            }
            if (Status == StatusEnum.Timeout)
            {
                yield return Wait.RealSeconds(1 << Math.Min(retryAttempt, MaxRetryExponent));
                OnTimeOutLoadEvent.All?.Invoke(this);
                CallDrop();
                Loading();
            }
            yield return Wait.RealSeconds(WatchInterval);
        }
    }
}
