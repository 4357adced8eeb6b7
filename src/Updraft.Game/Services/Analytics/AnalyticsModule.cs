namespace Updraft.Game.Services;

/// <summary>One area of the game's events: it listens while it lives, and reports through <see cref="AnalyticsCollect"/>.</summary>
public abstract class AnalyticsModule
{
    private bool isInitialization;
    private bool isDestroy;

    public void Initialization()
    {
        if (isInitialization)
            return;
        isDestroy = false;
        OnInitialization();
        isInitialization = true;
    }

    public void Destroy()
    {
        if (!isInitialization || isDestroy)
            return;
        OnDestroy();
        Listening.CancelAll();
        isDestroy = true;
    }

    /// <summary>What the module listens to; <see cref="Destroy"/> cancels it all.</summary>
    protected Subscriptions Listening { get; } = new();

    /// <summary>Subscribes to the game's events, through <see cref="Listening"/>.</summary>
    protected abstract void OnInitialization();

    /// <summary>Anything else to stop, before the module's subscriptions end.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>An event's parameters, in the order given.</summary>
    protected static OrderedDictionary<string, object> Parameters(params ReadOnlySpan<(string Key, object Value)> pairs)
    {
        var parameters = new OrderedDictionary<string, object>(pairs.Length + 6);
        foreach (var (key, value) in pairs)
            parameters.Add(key, value);
        return parameters;
    }

    /// <summary>How an enumeration's value is sent.</summary>
    protected static string Name(Enum value) => value.ToString().ToLowerInvariant();

    /// <summary>A figure sent as a whole number.</summary>
    protected static double Rounded(double value) => Math.Round(value, MidpointRounding.ToEven);
}
