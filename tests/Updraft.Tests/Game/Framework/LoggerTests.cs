/*
 * Checks the log file as written to disk: its form, its order and its behaviour when it cannot be
 * opened. The scenario fixes the clock, so file name and stamps are constants. Writing may lag
 * behind the Log calls, so the tests poll the file in real time through ReadOnceItHolds, and they
 * dispose of the logger after reading.
 */
using System.Globalization;

namespace Updraft.Tests.Framework;

public class LoggerTests
{
    // The scenario's noon, in UTC.
    private const string FileName = "Updraft (2026-03-14 10-00-00).log";
    private const string Stamp = "14/03/2026 10:00:00:0000";

    [Fact]
    public void Messages_from_any_thread_reach_one_file_in_order_and_in_one_form_in_every_culture() => Scenario.Run(game =>
    {
        System.Globalization.CultureInfo.CurrentCulture = new("de-DE");
        Logger.Initialization();
        // The repeated call adds no second writer; it yields the warning that heads the file.
        Logger.Initialization();
        var worker = new Thread(() => Log.Info("größer"));
        worker.Start();
        worker.Join();
        var exception = Record.Exception(() => int.Parse("x", CultureInfo.InvariantCulture));
        Log.Exception(exception);
        game.Log.ExpectError(exception.Message);

        // The cut falls inside a surrogate pair.
        var start = new string('a', 3499);
        // The text has 3499 + 2 + 499 = 4000 UTF-16 units, and the preview keeps 3500. That leaves
        // the first half of the rocket's pair, which is written as the replacement character.
        Log.Info(start + "🚀" + new string('b', 499));

        Assert.Equal(
            $"{Stamp} [Warning]: Logger. Initialization already done!\r{Stamp} [Log]: größer\r"
            + $"{Stamp} [Exception]: FormatException: {exception.Message}\r{Stamp} [Exception]: {exception.StackTrace}\r"
            + $"{Stamp} [Log]: Message is to long 4000. Preview: {start}\uFFFD\r",
            ReadOnceItHolds(lines: 5));
        Logger.Dispose();
    });

    [Fact]
    public void A_passing_failure_loses_nothing_and_a_lasting_one_does_not_hold_up_the_stop() => Scenario.Run(game =>
    {
        // A directory under the log's name makes opening the file fail until it is deleted. The
        // first session ends without writing, and the second holds its two messages until the way
        // is free.
        var obstacle = Directory.CreateDirectory(LogFile());
        Logger.Initialization();
        Log.Info("dropped");
        Thread.Sleep(50);
        Logger.Dispose();
        Log.Info("unheard");

        Logger.Initialization();
        Log.Info("one");
        Log.Info("two");
        Thread.Sleep(50);
        obstacle.Delete();

        Assert.Equal($"{Stamp} [Log]: one\r{Stamp} [Log]: two\r", ReadOnceItHolds(lines: 2));
        Logger.Dispose();
    });

    private static string LogFile() => Path.Combine(App.DataFolder, "Logs", FileName);

    private static string ReadOnceItHolds(int lines)
    {
        // Entries end in a carriage return, so counting these counts lines. After 20 seconds the
        // text is returned as it stands, and the caller's comparison shows what is missing.
        SpinWait.SpinUntil(() => File.Exists(LogFile()) && Read().Count('\r') >= lines, TimeSpan.FromSeconds(20));
        return Read();

        static string Read()
        {
            // Sharing for writing is needed because the logger may still have the file open.
            using var file = new FileStream(LogFile(), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd();
        }
    }
}
