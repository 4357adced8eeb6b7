namespace Updraft.Game.Platform;

/// <summary>What the attribution service tells of where the player came from. Each answer is the service's own text.</summary>
public interface IAttributionListener
{
    void ConversionReceived(string text);

    void ConversionFailed(string text);

    void OpenAttributionReceived(string text);

    void OpenAttributionFailed(string text);
}

/// <summary>The money that one show of an ad earned, as the attribution service takes it.</summary>
public sealed record AttributedRevenue(string MonetisationNetwork, string MediationPlatform, string Currency, double Revenue);

/// <summary>The service that ties purchases and ad earnings to where the player came from.</summary>
public interface IAttribution
{
    /// <summary>The names of a purchase's parameters and of the one extra that counts an ad's earning.</summary>
    const string Currency = "currency";
    const string Revenue = "revenue";
    const string Quantity = "quantity";
    const string ContentType = "content_type";
    const string ContentId = "content_id";

    /// <summary>How it names the service that supplies the game's ads.</summary>
    const string HouseMediation = "house";

    void Initialize(string developerKey, string applicationId, IAttributionListener listener);

    void Start();

    /// <summary>Its own log, where its answers end up.</summary>
    void Log(string source, string text);

    /// <summary>Reads one of its answers into names and values; null for a text that is not one.</summary>
    IReadOnlyDictionary<string, object?>? Parse(string text);

    void LogPurchase(IReadOnlyDictionary<string, string> parameters);

    void LogAdRevenue(AttributedRevenue revenue, IReadOnlyDictionary<string, string> extras);
}
