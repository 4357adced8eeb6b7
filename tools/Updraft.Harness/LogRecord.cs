namespace Updraft.Harness;

public sealed record LogEntry(string Message, string StackTrace, LogKind Kind)
{
    public bool IsError => Kind is not (LogKind.Log or LogKind.Warning);
}

/// <summary>What the game has logged. An error fails the scenario unless the script expects it.</summary>
public sealed class LogRecord
{
    private readonly List<LogEntry> _entries = [];

    internal LogRecord() => Log.Received.Subscribe(Add);

    /// <summary>All but the errors that have been expected.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_entries)
                return [.. _entries];
        }
    }

    public IReadOnlyList<string> Warnings =>
        [.. Entries.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Message)];

    /// <summary>Takes the first error so far that contains the text off the record, and fails if there is none.</summary>
    public void ExpectError(string text)
    {
        lock (_entries)
        {
            var index = _entries.FindIndex(entry => entry.IsError && entry.Message.Contains(text, StringComparison.Ordinal));
            if (index < 0)
                throw new ScenarioException($"No error containing \"{text}\" was logged.");
            _entries.RemoveAt(index);
        }
    }

    /// <summary>Keeps the errors alone, for a script that weighs the heap and would weigh the record with it.</summary>
    public void ForgetAllButErrors()
    {
        lock (_entries)
        {
            _entries.RemoveAll(entry => !entry.IsError);
            _entries.TrimExcess();
        }
    }

    public void FailOnErrors()
    {
        var errors = Entries.Where(entry => entry.IsError).Select(entry => $"{entry.Message}\n{entry.StackTrace}")
            .Distinct().ToList();
        if (errors.Count > 0)
            throw new ScenarioException("The game logged errors:\n" + string.Join('\n', errors));
    }

    private void Add(string message, string stackTrace, LogKind kind)
    {
        lock (_entries)
            _entries.Add(new LogEntry(message, stackTrace, kind));
    }
}
