namespace Updraft.Game.Services;

/// <summary>One ad slot, whatever the network: it loads, shows, reloads after every show, and retries failed loads.</summary>
public abstract partial class AdvertisingModuleElement
{
    private const float WatchInterval = 0.5f;
    private const int MaxRetryExponent = 6;

    private readonly Routine? _delay;
    private readonly Routine _watchdog;
    private CallbackShowDelegate? _callback;
    private bool _isDestroyed;
    private int retryAttempt;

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
        _watchdog = facade.StartRoutine(RetryFailedLoads());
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
            OnChangeStatus?.Invoke(this);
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
            CallShow();
            ShowEvent();
            return;
        }

        OnFailShowNotReadyEvent?.Invoke(this);
        OnChangeStatus?.Invoke(this);
        InvokCallback();
        StartLoading();
    }

    public void Hide(Advertising.Placement placement, CallbackShowDelegate? callback)
    {
        (Placement, Earned, Clicked, _callback) = (placement, false, false, callback);
        CallHide();
        CloseEvent();
    }

    /// <summary>A show that has not ended is never called back.</summary>
    public void Destroy()
    {
        if (_isDestroyed)
            return;
        _delay?.Stop();
        _watchdog.Stop();
        CallDrop();
        CallDestroy();
        _isDestroyed = true;
    }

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
        OnLoadedEvent?.Invoke(this);
    }

    protected void FailedToLoadEvent()
    {
        Status = StatusEnum.Timeout;
        retryAttempt++;
        OnFailToLoadEvent?.Invoke(this);
    }

    protected void ShowEvent()
    {
        Status = StatusEnum.Show;
        LastTimeAvtoShow = Calendar.Now;
        OnShowEvent?.Invoke(this);
    }

    protected void CloseEvent()
    {
        Status = StatusEnum.Empty;
        OnCloseEvent?.Invoke(this);
        InvokCallback();
        Loading();
    }

    protected void FailedShowEvent()
    {
        if (Status == StatusEnum.Loading)
            return;
        Status = StatusEnum.Empty;
        OnFailShowEvent?.Invoke(this);
        InvokCallback();
        Loading();
    }

    protected void ClickEvent()
    {
        Clicked = true;
        OnClickEvent?.Invoke(this);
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
        OnLoadingEvent?.Invoke(this);
    }

    private IEnumerable<Wait> LoadAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        StartLoading();
    }

    // In real time: the screens that wait for an ad freeze the game.
    private IEnumerable<Wait> RetryFailedLoads()
    {
        while (!_isDestroyed)
        {
            if (Status == StatusEnum.Timeout)
            {
                yield return Wait.RealSeconds(1 << Math.Min(retryAttempt, MaxRetryExponent));
                OnTimeOutLoadEvent?.Invoke(this);
                CallDrop();
                Loading();
            }
            yield return Wait.RealSeconds(WatchInterval);
        }
    }
}
