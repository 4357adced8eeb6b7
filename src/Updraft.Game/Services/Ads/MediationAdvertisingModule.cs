/*
 * Starts the ad service once and tells the caller when it is up. Initialization keeps the callback
 * and goes straight on to StartSdk, which subscribes to the service's event and starts it;
 * OnSdkInitialized then runs the callback.
 */
namespace Updraft.Game.Services;

/// <summary>The ad module over <see cref="Outside.Ads"/>.</summary>
public sealed class MediationAdvertisingModule : IAdvertisingModuleBase
{
    private Advertising? _facade;
    private bool isInit;
    private bool isInitSDK;
    private Action? _done;

    public Advertising.Systems NameSystem => Advertising.Systems.Mediation;

    public void Initialization(Advertising facade, Action done)
    {
        if (isInit)
            return;
        isInitSDK = false;
        _facade = facade;
        _done = done;

        // The game stands still until the network may start.
        Events.ApplicationPaused.Call();
        StartSdk();
    }

    public void Destroy()
    {
        if (isInit)
            Outside.Ads.Initialized -= OnSdkInitialized;
    }

    private void StartSdk()
    {
        Events.ApplicationResumed.Call();
        // Subscribed before the start is asked for, so that an answer raised inside Initialize
        // itself is heard.
        Outside.Ads.Initialized += OnSdkInitialized;
        Outside.Ads.Initialize();
        isInit = true;
    }

    private void OnSdkInitialized()
    {
        // The service may report more than once; the callback runs only until the flag below is
        // set.
        if (isInitSDK)
            return;
        _done?.Invoke();
        isInitSDK = true;
    }
}
