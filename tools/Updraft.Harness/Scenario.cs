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
    /// Answers what each trial answers, in order, running a few at once. A trial plays on computers of its own and shares
    /// nothing with the others but what it answers. A trial that failed throws where its answer comes in the order, so that
    /// the failure reported is the one that the trials would have met one after another.
    /// </summary>
    public static IEnumerable<TAnswer> SideBySide<TCase, TAnswer>(IEnumerable<TCase> cases, Func<TCase, TAnswer> trial)
    {
        var all = cases.ToArray();
        var answers = new TAnswer[all.Length];
        var failures = new ExceptionDispatchInfo?[all.Length];
        var next = -1;

        // Two: the rest of the suite runs beside it, and launches in one process wait on each other beyond a handful at once.
        var workers = Enumerable.Range(0, Math.Min(2, all.Length))
            .Select(_ => new Thread(() =>
            {
                for (var index = Interlocked.Increment(ref next); index < all.Length; index = Interlocked.Increment(ref next))
                {
                    try
                    {
                        answers[index] = trial(all[index]);
                    }
                    catch (Exception exception)
                    {
                        failures[index] = ExceptionDispatchInfo.Capture(exception);
                    }
                }
            }))
            .ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        return InOrder(answers, failures);
    }

    private static IEnumerable<TAnswer> InOrder<TAnswer>(TAnswer[] answers, ExceptionDispatchInfo?[] failures)
    {
        for (var index = 0; index < answers.Length; index++)
        {
            failures[index]?.Throw();
            yield return answers[index];
        }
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
