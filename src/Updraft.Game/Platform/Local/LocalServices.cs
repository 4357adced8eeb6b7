namespace Updraft.Game.Platform;

/// <summary>The local form of each service of <see cref="Outside"/>.</summary>
public sealed class LocalServices
{
    public LocalServices() => (Ads, Consent, Store) = (new(Network), new(Network), new(Network));

    public LocalAdMediation Ads { get; }
    public LocalAdBidding Bidding { get; } = new();
    public LocalConsentPlatform Consent { get; }
    public LocalLinkOpener Links { get; } = new();
    public LocalNetwork Network { get; } = new();
    public LocalStore Store { get; }
    public LocalVibrator Vibrator { get; } = new();
}
