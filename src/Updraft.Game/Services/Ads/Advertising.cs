namespace Updraft.Game.Services;

/// <summary>The one entry through which screens ask for ads.</summary>
public sealed partial class Advertising : Singleton<Advertising>
{
    private IAdvertisingModuleBase? _module;

    /// <summary>Raised once, just after <see cref="IsInitilization"/> has become true.</summary>
    public static event Action? ModuleInitializationEvent;

    /// <summary>False until the ad module has started, then true for good.</summary>
    public static bool IsInitilization { get; private set; }

    protected override void InitializationSingleton()
    {
        IsInitilization = false;
        AdvertisingModuleSelector.SelectedModule(this, OnModuleSelected);
    }

    protected override void DestroySingleton() => _module?.Destroy();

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
        ModuleInitializationEvent?.Invoke();
    }
}
