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

    private List<NotificationChannel>? _channels;
    private List<LocalNotification>? _scheduled;
    private int _openBatches;
    private bool _isDirty;

    public IReadOnlyList<NotificationChannel> Channels => Kept().Channels;

    /// <summary>The reminders still to come, in the order they were asked for.</summary>
    public IReadOnlyList<LocalNotification> Scheduled => Kept().Scheduled;

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    public void RegisterChannel(NotificationChannel channel)
    {
        var channels = Kept().Channels;
        channels.RemoveAll(known => known.Id == channel.Id);
        channels.Add(channel);
        Changed();
    }

    public void CancelAll()
    {
        Kept().Scheduled.Clear();
        Changed();
    }

    public void Schedule(LocalNotification notification)
    {
        var (channels, scheduled) = Kept();
        if (channels.TrueForAll(channel => channel.Id != notification.Channel))
        {
            Log.Warning($"LocalNotifications: there is no channel \"{notification.Channel}\".");
            return;
        }
        scheduled.Add(notification);
        Changed();
    }

    /// <summary>The file is written once, when the outermost batch ends, and only if something changed.</summary>
    public IDisposable Batch()
    {
        _openBatches++;
        return new BatchEnd(this);
    }

    private void Changed()
    {
        if (_openBatches > 0)
            _isDirty = true;
        else
            Write();
    }

    private void EndBatch()
    {
        if (--_openBatches > 0 || !_isDirty)
            return;
        _isDirty = false;
        Write();
    }

    private (List<NotificationChannel> Channels, List<LocalNotification> Scheduled) Kept()
    {
        if (_channels is null || _scheduled is null)
        {
            var book = Read();
            _channels = book.Channels.ConvertAll(channel =>
                new NotificationChannel(channel.Id, channel.Name, channel.Description, channel.Importance));
            _scheduled = book.Notifications.ConvertAll(entry => new LocalNotification(entry.Channel, entry.Title, entry.Text,
                GlobalCultureInfo.ParseToDateTime(entry.FireTime), entry.SmallIcon, entry.LargeIcon));
        }
        return (_channels, _scheduled);
    }

    private static Book Read()
    {
        try
        {
            return App.Disk.Read(FilePath) is { } bytes ? Json.Read<Book>(Encoding.UTF8.GetString(bytes)) : new();
        }
        catch (Exception exception) when (exception is JsonException || Disk.IsFailure(exception))
        {
            Log.Warning("LocalNotifications: the schedule could not be read. " + exception.Message);
            return new();
        }
    }

    private void Write()
    {
        var (channels, scheduled) = Kept();
        var book = new Book
        {
            Channels = channels.ConvertAll(channel => new Book.Channel
            {
                Id = channel.Id,
                Name = channel.Name,
                Description = channel.Description,
                Importance = channel.Importance,
            }),
            Notifications = scheduled.ConvertAll(notification => new Book.Entry
            {
                Channel = notification.Channel,
                Title = notification.Title,
                Text = notification.Text,
                FireTime = GlobalCultureInfo.ToStringGlobalCulture(notification.FireTime),
                SmallIcon = notification.SmallIcon,
                LargeIcon = notification.LargeIcon,
            }),
        };
        try
        {
            App.Disk.CreateFolder(App.DataFolder);
            App.Disk.Replace(FilePath, Encoding.UTF8.GetBytes(Json.Write(book)));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning("LocalNotifications: the schedule could not be written. " + exception.Message);
        }
    }

    private sealed class BatchEnd(LocalNotifications owner) : IDisposable
    {
        private bool _isEnded;

        public void Dispose()
        {
            if (_isEnded)
                return;
            _isEnded = true;
            owner.EndBatch();
        }
    }

    internal sealed class Book
    {
        public List<Channel> Channels = [];
        public List<Entry> Notifications = [];

        public sealed class Channel
        {
            public string Id = "";
            public string Name = "";
            public string Description = "";
            public NotificationImportance Importance;
        }

        public sealed class Entry
        {
            public string Channel = "";
            public string Title = "";
            public string Text = "";
            public string FireTime = "";
            public string SmallIcon = "";
            public string LargeIcon = "";
        }
    }
}
