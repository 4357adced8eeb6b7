namespace Updraft.Game.Platform;

/// <summary>Crash reports and their events, written to a file of their own. Safe from any thread.</summary>
public sealed class LocalCrashReports : ICrashReports
{
    public const string FileName = "CrashReports.jsonl";

    public EventFile File { get; } = new(FileName);

    /// <summary>The check answers this, as it would on a computer without what the service needs.</summary>
    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;

    public bool IsCollecting { get; private set; }

    public Task<DependencyStatus> CheckDependencies()
    {
        var answer = Dependencies;
        return Task.Run(() => answer);
    }

    public void EnableCollection()
    {
        IsCollecting = true;
        File.Write("start", _ => { });
    }

    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters) => File.Write("event", writer =>
    {
        writer.WriteString("name", name);
        EventFile.WriteParameters(writer, "parameters", parameters.Select(pair => KeyValuePair.Create(pair.Name, pair.Value)));
    });
}
