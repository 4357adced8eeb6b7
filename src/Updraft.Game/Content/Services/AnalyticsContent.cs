using Updraft.Game.Services;

namespace Updraft.Game.Content;

/// <summary>The counters, the reminders and the outside services that start beside the ads, for the whole game.</summary>
public static class AnalyticsContent
{
    /// <summary>Attribution needs no account here, so these only have the form of a real key and application.</summary>
    private const string AttributionKey = "updraft-local-attribution";
    private const string ApplicationId = "updraft.desktop";

    public static SceneObject[] Build() =>
    [
        // Before the ads, whose start it waits for.
        Place(new AnalyticsInitialization()),
        Place(new CrashReportingStarter()),
        Place(new AttributionStarter { DeveloperKey = AttributionKey, ApplicationId = ApplicationId }),
        Place(new SocialSdkStarter()),
        Place(new AnalyticsSdkStarter()),
        Place(new AdRevenueTracked()),
        Place(new PushNotifications(NotificationTexts.Title, NotificationTexts.Reminders)),
    ];

    private static SceneObject Place(Component service) => new SceneObject(service.GetType().Name).With(service);
}
