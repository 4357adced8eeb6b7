namespace Updraft.Game.Platform;

/// <summary>Every service beyond the game itself. Each is answered by its local form, so nothing leaves the computer.</summary>
public static class Outside
{
    /// <summary>The same services with their switches, for tests and tools. The game keeps to the interfaces.</summary>
    public static LocalServices Local { get; } = new();

    public static IAdMediation Ads => Local.Ads;
    public static IAnalytics Analytics => Local.Analytics;
    public static IAttribution Attribution => Local.Attribution;
    public static ICrashReports CrashReports => Local.CrashReports;
    public static INotifications Notifications => Local.Notifications;
    public static ISocial Social => Local.Social;
    public static IAdBidding Bidding => Local.Bidding;
    public static IConsentPlatform Consent => Local.Consent;
    public static IStore Store => Local.Store;
    public static ILinkOpener Links => Local.Links;
    public static INetwork Network => Local.Network;
    public static IVibrator Vibrator => Local.Vibrator;
}
