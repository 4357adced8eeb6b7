namespace Updraft.Game.Platform;

public enum DependencyStatus
{
    Available,
    Missing,
    Outdated,
}

/// <summary>
/// The crash reports, which carry a second, smaller count of events. It may be called from any thread, and answers its check on
/// a worker thread.
/// </summary>
public interface ICrashReports
{
    /// <summary>The name of the event that stands for money earned.</summary>
    const string EarningEvent = "earning";

    /// <summary>The names of an event's worth, which every kind of event may carry.</summary>
    const string ValueParameter = "value";
    const string CurrencyParameter = "currency";

    /// <summary>Whether what the service needs on this computer is there. The task ends on a worker thread.</summary>
    Task<DependencyStatus> CheckDependencies();

    void EnableCollection();

    /// <param name="parameters">Each value is a double or a string.</param>
    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}
