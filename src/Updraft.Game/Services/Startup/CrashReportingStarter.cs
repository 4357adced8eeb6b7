namespace Updraft.Game.Services;

/// <summary>Starts the crash reports a second after the ads, on the real clock.</summary>
public sealed class CrashReportingStarter : Singleton<CrashReportingStarter>
{
    private const float StartDelay = 1;

    private Action? _stopWaiting;

    /// <summary>Raised once the crash reports run, on a worker thread: its handlers must not touch the scene.</summary>
    public static Signal InitE { get; } = new();

    protected override void InitializationSingleton()
    {
        if (Advertising.IsInitilization)
            Log.Info("CrashReportingStarter: the ads have started, and the delayed start begins.");
        _stopWaiting = Advertising.WhenStarted(Start);
    }

    protected override void DestroySingleton() => _stopWaiting?.Invoke();

    private async void Start()
    {
        await Wait.RealSeconds(StartDelay);
        Log.Info("CrashReportingStarter: starting the crash reports.");
        var service = Outside.CrashReports;
        _ = service.CheckDependencies().ContinueWith(check =>
        {
            var status = check.Result;
            if (status != DependencyStatus.Available)
            {
                Log.Error($"Could not start the crash reports: {status}");
                return;
            }
            service.EnableCollection();
            Log.Info("CrashReportingStarter: the crash reports run.");
            Guard.Run(InitE.All);
        }, TaskScheduler.Default);
    }
}
