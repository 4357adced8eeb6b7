using static Updraft.Game.Services.AdvertisingModuleElement;

namespace Updraft.Game.Services;

/// <summary>The one entry through which screens ask for ads. <see cref="AdBanner.Height"/> is the room for the banner.</summary>
public sealed partial class Advertising : Singleton<Advertising>
{
    /// <summary>The seconds of game time that an interstitial waits after any full-screen ad.</summary>
    public const float INTERVAL_SHOW = 10;

    private IAdvertisingModuleBase? _module;
    private float _lastCloseTime;

    /// <summary>Raised once, just after <see cref="IsInitilization"/> has become true.</summary>
    public static Signal ModuleInitializationEvent { get; } = new();

    /// <summary>Carries the answer of a <see cref="TryShow"/>.</summary>
    public static Signal<Type, Placement, bool> OnTryShow { get; } = new();

    /// <summary>False until the ad module has started, then true for good.</summary>
    public static bool IsInitilization { get; private set; }

    /// <summary>A full-screen ad is on the screen, or about to be.</summary>
    public static bool IsShowAdvertising { get; private set; }

    /// <summary>
    /// Calls <paramref name="started"/> once, when the ads start, or at once if they have started already and
    /// <paramref name="orNow"/> is set. Without it, a start that has passed is never noticed.
    /// </summary>
    /// <returns>Stops the wait, for an owner that goes before the ads start.</returns>
    public static Action WhenStarted(Action started, bool orNow = true)
    {
        if (orNow && IsInitilization)
        {
            started();
            return static () => { };
        }

        var waiting = default(Subscription);
        void Once()
        {
            waiting.Cancel();
            started();
        }

        waiting = ModuleInitializationEvent.Subscribe(Once);
        return () => waiting.Cancel();
    }

    /// <summary>Cuts short the wait before a slot's first load.</summary>
    public static void StartLoading(Type type) => ModuleFor(nameof(StartLoading))?.StartLoading(type);

    /// <summary>Announces the wish to show an ad, and answers whether one is ready.</summary>
    public static bool TryShow(Type type, Placement placement)
    {
        if (ModuleFor(nameof(TryShow)) is not { } module)
            return false;
        var isReady = IsShowAdvertising = module.IsRedy(type, placement);
        OnTryShow?.Invoke(type, placement, isReady);
        return isReady;
    }

    /// <param name="callback">Called when the attempt ends: at once without an ad, never if ads-off removed the type.</param>
    public static void Show(Type type, Placement placement, CallbackShowDelegate? callback = null) =>
        ModuleFor(nameof(Show))?.Show(type, placement, callback);

    public static void Hide(Type type, Placement placement, CallbackShowDelegate? callback = null) =>
        ModuleFor(nameof(Show))?.Hide(type, placement, callback);

    public static bool IsReady(Type type, Placement placement) => ModuleFor(nameof(IsReady))?.IsRedy(type, placement) ?? false;

    /// <summary>Whether enough time has passed since the last full-screen ad. It does not say that one has loaded.</summary>
    public static StatusReady ChackedTimer(Type type, Placement placement)
    {
        if (FacadeFor(nameof(ChackedTimer)) is not { } facade)
            return StatusReady.NotReady;
        var isExempt = type == Type.Rewarded || placement == Placement.Level_Win_Boss;
        return isExempt || Clock.Time - facade._lastCloseTime > INTERVAL_SHOW ? StatusReady.Ready : StatusReady.WaitTimer;
    }

    public static StatusEnum GetStatus(Type type, Placement placement) =>
        ModuleFor(nameof(GetStatus))?.GetStatus(type, placement) ?? StatusEnum.Empty;

    public static DateTime GetLastTimeShow(Type type) => ModuleFor(nameof(GetLastTimeShow))?.GetLastTimeShow(type) ?? NeverShown;

    protected override void InitializationSingleton()
    {
        IsInitilization = false;
        Listen(OnShowEvent, OnSlotShown);
        Listen(OnFailShowEvent, OnSlotFailed);
        Listen(OnFailShowNotReadyEvent, OnSlotFailed);
        Listen(OnCloseEvent, OnSlotClosed);
        AdvertisingModuleSelector.SelectedModule(this, OnModuleSelected);
    }

    protected override void DestroySingleton()
    {
        // Before the slots go, since one that was showing reports its end.
        CancelSubscriptions();
        _module?.Destroy();
    }

    private static Advertising? FacadeFor(string operation)
    {
        var facade = Existing;
        if (facade is null)
            Log.Error($"Ad, {operation}, instance is null!");
        return facade;
    }

    private static IAdvertisingModuleBase? ModuleFor(string operation) => FacadeFor(operation)?._module;

    private void OnModuleSelected(IAdvertisingModuleBase module)
    {
        _module = module;
        Log.Info($"Ad selected module: {module.NameSystem}");
        module.Initialization(this, () => OnModuleInitialized(module));
    }

    private static void OnModuleInitialized(IAdvertisingModuleBase module)
    {
        Log.Info($"Ad Initialized completed module: {module.NameSystem}");
        IsInitilization = true;
        Guard.Run(ModuleInitializationEvent.All);
    }

    private static void OnSlotShown(AdvertisingModuleElement slot)
    {
        if (slot.Type != Type.Banner)
            IsShowAdvertising = true;
    }

    private static void OnSlotFailed(AdvertisingModuleElement slot)
    {
        if (slot.Type != Type.Banner)
            IsShowAdvertising = false;
    }

    private void OnSlotClosed(AdvertisingModuleElement slot)
    {
        if (slot.Type != Type.Banner)
            (_lastCloseTime, IsShowAdvertising) = (Clock.Time, false);
    }
}
