namespace Updraft.Game.Platform;

/// <summary>Writes every event, with its parameters in order, to a file in the data folder.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "Analytics.jsonl";

    public EventFile File { get; } = new(FileName);

    /// <summary>How many times the game asked for what it holds to be sent.</summary>
    public int Flushes { get; private set; }

    public void Report(string name, OrderedDictionary<string, object> parameters) => File.Write("event", writer =>
    {
        writer.WriteString("name", name);
        EventFile.WriteParameters(writer, "parameters", parameters);
    });

    public void Flush() => Flushes++;
}
