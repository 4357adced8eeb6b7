namespace Updraft.Game.Platform;

/// <summary>The local form of each service of <see cref="Outside"/>.</summary>
public sealed class LocalServices
{
    public LocalServices() => (Ads, Consent, Store) = (new(Network), new(Network), new(Network));

    public LocalAdMediation Ads { get; }
    public LocalAdBidding Bidding { get; } = new();
    public LocalAnalytics Analytics { get; } = new();
    public LocalAttribution Attribution { get; } = new();
    public LocalCrashReports CrashReports { get; } = new();
    public LocalNotifications Notifications { get; } = new();
    public LocalSocial Social { get; } = new();
    public LocalConsentPlatform Consent { get; }
    public LocalLinkOpener Links { get; } = new();
    public LocalNetwork Network { get; } = new();
    public LocalStore Store { get; }
    public LocalVibrator Vibrator { get; } = new();
}
