namespace Updraft.Game.Services;

/// <summary>
/// Opens the queue at once, builds the modules once the loading screen is up, and starts sending a second after the ads have
/// started.
/// </summary>
/// <remarks>It must be there before the ads have started: it waits for their event and never asks whether it has passed.</remarks>
public sealed class AnalyticsInitialization : Singleton<AnalyticsInitialization>
{
    private const float StartDelay = 1;

    // The window steps once before it first draws.
    private const int FramesBeforeModules = 2;

    private Action? _stopWaiting;

    protected override void InitializationSingleton()
    {
        AnalyticsCollect.OpenQueue();
        StartRoutine(SubscribeOnceDrawn());
        _stopWaiting = Advertising.WhenStarted(() => StartRoutine(StartAfterDelay()), orNow: false);
    }

    protected override void DestroySingleton() => _stopWaiting?.Invoke();

    // The modules wake the progression systems, whose loading held the first frame back by a quarter of a second. What they
    // listen to follows the answers of the consent flow and the store, which come frames later.
    private static IEnumerable<Wait> SubscribeOnceDrawn()
    {
        for (var frame = 0; frame < FramesBeforeModules; frame++)
            yield return Wait.Frame;
        AnalyticsCollect.Subscribe();
    }

    private IEnumerable<Wait> StartAfterDelay()
    {
        yield return Wait.Seconds(StartDelay);
        AnalyticsCollect.Initialization(this);
    }
}
