namespace Updraft.Game.Services;

/// <summary>
/// Reminds the player of the offline income and the upgrades. Every start drops the old series and asks for a fresh one, so the
/// reminders count from the latest time the game was played.
/// </summary>
public sealed class PushNotifications : Component
{
    public const string ID_CHANNEL = "info";
    public const string SmallIcon = "icon_small";
    public const string LargeIcon = "icon_large";

    private const int Count = 11;
    private const int FirstAfterHours = 6;
    private const int HoursApart = 24;

    private static readonly NotificationChannel Channel =
        new(ID_CHANNEL, "News", "Information", NotificationImportance.High);

    private readonly LocalText _title;
    private readonly LocalText[] _texts;

    /// <param name="texts">Taken in turn, from the first again when they run out.</param>
    public PushNotifications(LocalText title, params LocalText[] texts) =>
        (_title, _texts) = (title, texts.Length > 0 ? texts : throw new ArgumentException("No texts.", nameof(texts)));

    protected override void OnCreate()
    {
        var service = Outside.Notifications;

        // One write for the whole series: each call alone would rewrite the file in the first frame.
        using var batch = service.Batch();
        service.RegisterChannel(Channel);
        service.CancelAll();
        var now = Calendar.Now;
        for (var k = 0; k < Count; k++)
        {
            var fireTime = now.AddHours(FirstAfterHours + HoursApart * k);
            service.Schedule(new LocalNotification(
                ID_CHANNEL, _title.Value, _texts[k % _texts.Length].Value, fireTime, SmallIcon, LargeIcon));
        }
    }
}
