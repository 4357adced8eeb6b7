/*
 * Stands in for an attribution service by writing each call's data as JSON lines through
 * EventFile. Initialize has to come before Start, because Start answers the listener that
 * Initialize stored. The answer is the fixed OwnConversion text, and Parse can turn such text into
 * names and values. Purchases, ad revenue and log texts are only written down and bring no answer.
 */
using System.Text.Json;

namespace Updraft.Game.Platform;

/// <summary>Attribution that always finds a player who came by themselves. It writes what it is told to a file.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FileName = "Attribution.jsonl";

    /// <summary>What it answers after its start: a player who found the game without a campaign.</summary>
    public const string OwnConversion = """{"status":"organic","first_launch":true}""";

    private IAttributionListener? _listener;

    public EventFile File { get; } = new(FileName);

    public string? DeveloperKey { get; private set; }

    public bool IsStarted { get; private set; }

    public void Initialize(string developerKey, string applicationId, IAttributionListener listener)
    {
        (DeveloperKey, _listener) = (developerKey, listener);
        // Only the application's id goes into the file; the developer key stays in memory.
        File.Write("initialize", writer => writer.WriteString("application", applicationId));
    }

    public void Start()
    {
        IsStarted = true;
        // The listener is captured here and called a frame later, so the answer never arrives
        // within Start. Without a listener the service still counts as started, but nothing is
        // reported.
        if (_listener is { } listener)
            Wait.Frame.OnCompleted(() => listener.ConversionReceived(OwnConversion));
    }

    public void Log(string source, string text) => File.Write("log", writer =>
    {
        writer.WriteString("source", source);
        writer.WriteString("text", text);
    });

    /// <summary>
    /// Null means that the text is not valid JSON. Other exceptions reach the caller.
    /// </summary>
    public IReadOnlyDictionary<string, object?>? Parse(string text)
    {
        try
        {
            return Json.Read<Dictionary<string, object?>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The values are strings and are written as such, so an amount of "0.99" keeps its quotes in
    /// the file.
    /// </summary>
    public void LogPurchase(IReadOnlyDictionary<string, string> parameters) => File.Write("purchase", writer =>
        EventFile.WriteParameters(writer, "parameters", parameters.Select(pair => KeyValuePair.Create(pair.Key, (object)pair.Value))));

    public void LogAdRevenue(AttributedRevenue revenue, IReadOnlyDictionary<string, string> extras) => File.Write("ad_revenue", writer =>
    {
        writer.WriteString("network", revenue.MonetisationNetwork);
        writer.WriteString("mediation", revenue.MediationPlatform);
        writer.WriteString("currency", revenue.Currency);
        // A JSON number, unlike the extras, which stay strings.
        writer.WriteNumber("revenue", revenue.Revenue);
        EventFile.WriteParameters(writer, "extras", extras.Select(pair => KeyValuePair.Create(pair.Key, (object)pair.Value)));
    });
}
