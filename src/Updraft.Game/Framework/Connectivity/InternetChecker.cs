namespace Updraft.Game.Framework;

/// <summary>Keeps a verdict on whether the internet answers. It pings in real time, so a frozen game keeps checking.</summary>
public sealed class InternetChecker : Singleton<InternetChecker>
{
    private const float OnlineInterval = 30;
    private const float OfflineInterval = 5;
    private const float PingTimeout = 2;
    private const float PollInterval = 0.5f;

    private readonly string[] pingAddress = ["127.0.0.1", "127.0.0.2", "127.0.0.3", "127.0.0.4"];
    private Routine? update;

    public static Signal OnInternetAvailable { get; } = new();
    public static Signal OnInternetIsNotAvailable { get; } = new();

    /// <summary>False at first. Only a change raises an event.</summary>
    public static bool IsAvailable { get; private set; }

    protected override void InitializationSingleton()
    {
        SetVerdict(Outside.Network.Reachability != Reachability.None);
        update = StartRoutine(Check());
    }

    protected override void DestroySingleton() => update?.Stop();

    private static void SetVerdict(bool available)
    {
        if (IsAvailable == available)
            return;
        IsAvailable = available;
        (available ? OnInternetAvailable : OnInternetIsNotAvailable)?.Invoke();
    }

    /// <summary>Stays with an address that answers, and otherwise tries each in turn.</summary>
    private IEnumerable<Wait> Check()
    {
        var index = 0;
        while (true)
        {
            var ping = Outside.Network.Ping(pingAddress[index]);
            var start = Clock.RealTime;
            while (ping.ReplyMilliseconds is null && Clock.RealTime - start <= PingTimeout)
                yield return Wait.RealSeconds(PollInterval);

            // A ping that timed out proves nothing, so the verdict stands.
            if (ping.ReplyMilliseconds is { } reply)
                SetVerdict(reply >= 0);
            if (!IsAvailable)
                index = (index + 1) % pingAddress.Length;
            yield return Wait.RealSeconds(IsAvailable ? OnlineInterval : OfflineInterval);
        }
    }
}
