namespace Updraft.Game.Platform;

public enum NotificationImportance
{
    Low,
    Default,
    High,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <param name="FireTime">Local time.</param>
public sealed record LocalNotification(
    string Channel, string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);

/// <summary>Reminders that the system shows while the game is closed.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Drops every reminder that the game has asked for and that has not been shown.</summary>
    void CancelAll();

    void Schedule(LocalNotification notification);

    /// <summary>Keeps the changes made until it is disposed as one, so that a series is handed over in one go.</summary>
    IDisposable Batch();
}
