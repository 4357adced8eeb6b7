using System.Globalization;
using System.Runtime.ExceptionServices;

namespace Updraft.Harness;

/// <summary>
/// One player's computer: a data folder, a seed and a calendar. Every launch is a fresh copy of the game with untouched statics,
/// and ends like a kill, with no shut-down call; a second launch is a relaunch.
/// </summary>
/// <remarks>
/// A script runs inside that copy. It may capture locals, and write to them, if they are base-library values or enumerations.
/// The game's own objects cannot cross: make them inside the script.
/// </remarks>
public sealed class Scenario : IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("updraft-").FullName;
    public int Seed { get; init; } = 1;

    /// <summary>The regional settings; they also choose the game's first language.</summary>
    public string Culture { get; set; } = "en-US";

    /// <summary>The local time. It runs on with every frame, and from one launch to the next.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 14, 12, 0, 0);

    /// <summary>Runs a script on a computer of its own.</summary>
    public static void Run(Action<GameDriver> script)
    {
        using var scenario = new Scenario();
        scenario.Launch(script);
    }

    /// <summary>
    /// Runs a script in a fresh copy whose engine has started, with the content registered and nothing on stage. It fails if an
    /// error is logged that the script did not expect.
    /// </summary>
    public void Launch(Action<GameDriver> script)
    {
        ExceptionDispatchInfo? failure = null;

        // A thread of its own keeps the copy's culture and main-thread context away from the caller's.
        var thread = new Thread(() =>
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(Culture);
            try
            {
                Now = FreshCopy.Run(script, DataFolder, Seed, Now);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    /// <summary>
    /// A launch ends like a kill, so a write that the game had already begun on the thread pool may still land in the folder as
    /// it goes: a few tries let it.
    /// </summary>
    public void Dispose()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 5)
            {
                Thread.Sleep(50 * attempt);
            }
        }
    }
}
