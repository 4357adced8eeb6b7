/*
 * Checks the reminders that a launch schedules, and how often the notification file is written for
 * them. The first test launches the same player twice, a day apart, and inspects the local
 * notification service to see that the second series replaces the first. The second test counts
 * disk operations, comparing a batch of changes with the same changes written singly. Both the
 * resulting file and the number of writes matter.
 */
using System.Text;

namespace Updraft.Tests.Services.Notifications;

public class PushNotificationsTests
{
    [Fact]
    public void Every_start_replaces_the_series_of_eleven_reminders_a_day_apart_from_six_hours_on()
    {
        using var player = new Scenario { Culture = "de-DE" };
        DateTime started = default;
        player.Launch(game =>
        {
            started = game.Now;
            game.Launch();
            var scheduled = Outside.Local.Notifications.Scheduled;
            Assert.Equal(11, scheduled.Count);
            // The list of texts runs through once and then starts over with its first five, which
            // makes eleven reminders out of six texts.
            Assert.Equal(
                [.. NotificationTexts.Reminders.Select(text => text.Value), .. NotificationTexts.Reminders[..5].Select(text => text.Value)],
                scheduled.Select(notification => notification.Text));
            Assert.Equal("Dein Offline-Bonus ist bereit", scheduled[0].Text);
            Assert.All(scheduled.Index(), entry =>
            {
                var (k, notification) = entry;
                // Reminder k is due 6 + 24k hours after the start: 6 for the first, 30 for the
                // second, 246 for the last. The extra second covers the time the launch itself
                // takes.
                Assert.InRange(notification.FireTime - started, TimeSpan.FromHours(6 + (24 * k)), TimeSpan.FromHours(6 + (24 * k)) + TimeSpan.FromSeconds(1));
                Assert.Equal(("info", "Offline-Bonus", "icon_small", "icon_large"),
                    (notification.Channel, notification.Title, notification.SmallIcon, notification.LargeIcon));
            });
            Assert.Equal(new NotificationChannel("info", "News", "Information", NotificationImportance.High),
                Assert.Single(Outside.Local.Notifications.Channels));
        });
        player.Now = started.AddDays(1);
        player.Launch(game =>
        {
            // The old series is still there before the game launches. Eleven again afterwards, and
            // not twenty-two, shows that it was cancelled.
            Assert.Equal(11, Outside.Local.Notifications.Scheduled.Count);
            game.Launch();
            var scheduled = Outside.Local.Notifications.Scheduled;
            Assert.Equal(11, scheduled.Count);
            // Still measured from the first start, so a day plus six hours makes 30.
            Assert.InRange(scheduled[0].FireTime - started, TimeSpan.FromHours(30), TimeSpan.FromHours(30) + TimeSpan.FromSeconds(1));
        });
    }

    [Fact]
    public void A_start_writes_the_reminders_once_and_a_batch_leaves_what_single_writes_would() => Scenario.Run(game =>
    {
        game.Launch();
        Assert.Equal(1, Writes());

        var channel = new NotificationChannel("info", "News", "Information", NotificationImportance.High);
        // Both calls use the same game time, since no frame passes between them, and each cancels
        // what was scheduled before. The two files can therefore be compared as whole texts.
        Assert.Equal(Written(batched: false), Written(batched: true));

        string Written(bool batched)
        {
            var (service, before) = (new LocalNotifications(), Writes());
            // A using statement accepts null and then does nothing, so one body serves both cases.
            // The batch has ended by the time the writes are counted below.
            using (batched ? service.Batch() : null)
            {
                service.RegisterChannel(channel);
                service.CancelAll();
                for (var k = 0; k < 3; k++)
                    service.Schedule(new LocalNotification("info", "Title", $"Text {k}", game.Now.AddHours(k), "small", "large"));
            }
            // Written singly, the channel, the cancelling and three reminders make five writes.
            // The batch makes one of them.
            Assert.Equal(batched ? 1 : 5, Writes() - before);
            return Encoding.UTF8.GetString(game.Disk.Read(Path.Combine(App.DataFolder, LocalNotifications.FileName))!);
        }

        // Counts a write by the move that puts the file under its final name, so other disk
        // operations do not add to the number.
        int Writes() => game.Disk.History.Count(operation => operation is { Action: DiskAction.Move, File: LocalNotifications.FileName });
    });
}
