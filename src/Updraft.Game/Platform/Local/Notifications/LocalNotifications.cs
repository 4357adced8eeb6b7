using System.Text;
using System.Text.Json;

namespace Updraft.Game.Platform;

/// <summary>
/// Keeps the channels and the reminders in a file in the data folder, as the system keeps them past the game's end. The desktop
/// shows none of them; a write that fails is dropped.
/// </summary>
public sealed class LocalNotifications : INotifications
{
    public const string FileName = "Notifications.json";

    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    private Book? _book;

    public IReadOnlyList<NotificationChannel> Channels => Kept.Channels;

    /// <summary>The reminders still to come, in the order they were asked for.</summary>
    public IReadOnlyList<LocalNotification> Scheduled => Kept.Notifications;

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    private Book Kept => _book ??= Read();

    public void RegisterChannel(NotificationChannel channel)
    {
        Kept.Channels.RemoveAll(known => known.Id == channel.Id);
        Kept.Channels.Add(channel);
        Write();
    }

    public void CancelAll()
    {
        Kept.Notifications.Clear();
        Write();
    }

    public void Schedule(LocalNotification notification)
    {
        if (Kept.Channels.TrueForAll(channel => channel.Id != notification.Channel))
        {
            Log.Warning($"LocalNotifications: there is no channel \"{notification.Channel}\".");
            return;
        }
        Kept.Notifications.Add(notification);
        Write();
    }

    private static Book Read()
    {
        try
        {
            return App.Disk.Read(FilePath) is { } bytes
                ? JsonSerializer.Deserialize<Book>(Encoding.UTF8.GetString(bytes)) ?? new()
                : new();
        }
        catch (Exception exception) when (exception is JsonException || Disk.IsFailure(exception))
        {
            Log.Warning("LocalNotifications: the schedule could not be read. " + exception.Message);
            return new();
        }
    }

    private void Write()
    {
        try
        {
            App.Disk.CreateFolder(App.DataFolder);
            App.Disk.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(Kept, Options));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning("LocalNotifications: the schedule could not be written. " + exception.Message);
        }
    }

    private sealed class Book
    {
        public List<NotificationChannel> Channels { get; init; } = [];
        public List<LocalNotification> Notifications { get; init; } = [];
    }
}
