/*
 * Waits for the ads, then for a delay, and then starts attribution with itself as the listener.
 * The singleton's set-up registers the wait and its destruction cancels it. The four listener
 * methods all pass their text to Hand.
 */
namespace Updraft.Game.Services;

/// <summary>Starts attribution three seconds of game time after the ads. Its answers only go to its own log.</summary>
public sealed class AttributionStarter : Singleton<AttributionStarter>, IAttributionListener
{
    private const float StartDelay = 3;

    private readonly string _developerKey = "";
    private readonly string _applicationId = "";
    /// <summary>
    /// Cancels the wait for the ads, so that their start doesn't reach a destroyed object.
    /// </summary>
    private Action? _stopWaiting;

    public static Signal OnInitializationComplite { get; } = new();

    public string DeveloperKey { init => _developerKey = value; }
    public string ApplicationId { init => _applicationId = value; }

    public bool IsInitialization { get; private set; }

    public void ConversionReceived(string text) => Hand("conversion_received", text, parse: true);

    public void ConversionFailed(string text) => Hand("conversion_failed", text, parse: false);

    public void OpenAttributionReceived(string text) => Hand("open_attribution_received", text, parse: true);

    public void OpenAttributionFailed(string text) => Hand("open_attribution_failed", text, parse: false);

    protected override void InitializationSingleton() =>
        _stopWaiting = Advertising.WhenStarted(() => StartRoutine(StartAfterDelay()));

    protected override void DestroySingleton() => _stopWaiting?.Invoke();

    private IEnumerable<Wait> StartAfterDelay()
    {
        yield return Wait.Seconds(StartDelay);
        Log.Info("AttributionStarter: starting attribution.");
        // The service gets its keys and its listener before it starts, so no answer can arrive
        // without a receiver.
        Outside.Attribution.Initialize(_developerKey, _applicationId, this);
        Outside.Attribution.Start();
        // Set before the signal, so that handlers already read true. It says that the start was
        // requested, not that an answer has come.
        IsInitialization = true;
        OnInitializationComplite?.Invoke();
    }

    /// <summary>
    /// Only the two received texts are parsed; the failures are just logged.
    /// </summary>
    private static void Hand(string source, string text, bool parse)
    {
        Outside.Attribution.Log(source, text);
        if (parse)
            _ = Outside.Attribution.Parse(text);
    }
}
