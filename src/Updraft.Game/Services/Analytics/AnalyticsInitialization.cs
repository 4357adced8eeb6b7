namespace Updraft.Game.Services;

/// <summary>Builds the analytics at once, and starts sending a second after the ads have started.</summary>
/// <remarks>It must be there before the ads have started: it waits for their event and never asks whether it has passed.</remarks>
public sealed class AnalyticsInitialization : Singleton<AnalyticsInitialization>
{
    private const float StartDelay = 1;

    protected override void InitializationSingleton()
    {
        AnalyticsCollect.Subscribe();
        Advertising.ModuleInitializationEvent += OnAdsStarted;
    }

    protected override void DestroySingleton() => Advertising.ModuleInitializationEvent -= OnAdsStarted;

    private void OnAdsStarted()
    {
        Advertising.ModuleInitializationEvent -= OnAdsStarted;
        StartRoutine(StartAfterDelay());
    }

    private IEnumerable<Wait> StartAfterDelay()
    {
        yield return Wait.Seconds(StartDelay);
        AnalyticsCollect.Initialization(this);
    }
}
