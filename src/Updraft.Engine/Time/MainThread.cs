/*
 * Queues continuations from any thread and runs them in Resume once their waits are over. After
 * and Post only add to Arrivals; Resume alone touches Waiting, so that list needs no lock.
 */
using System.Collections.Concurrent;

namespace Updraft.Engine;

/// <summary>Brings awaits back into the frame, whichever thread finished them.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private static readonly ConcurrentQueue<(Wait Wait, Action Continuation)> Arrivals = new();
    private static readonly List<(Wait Wait, Action Continuation)> Waiting = [];

    public static MainThread Context { get; } = new();

    public static void After(Wait wait, Action continuation) => Arrivals.Enqueue((wait, continuation));

    public static void Resume()
    {
        // A continuation that awaits again lands in Arrivals, so Waiting does not change during
        // the loop below and the new wait is first tested in the next Resume.
        while (Arrivals.TryDequeue(out var arrival))
            Waiting.Add(arrival);

        // Moves unfinished waits to the front in their order, then cuts off the rest.
        var kept = 0;
        for (var i = 0; i < Waiting.Count; i++)
        {
            if (!TryResume(Waiting[i].Wait, Waiting[i].Continuation))
                Waiting[kept++] = Waiting[i];
        }
        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }

    /// <summary>
    /// A default wait is already over, so the callback runs at the next Resume.
    /// </summary>
    public override void Post(SendOrPostCallback callback, object? state) => After(default, () => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    private static bool TryResume(Wait wait, Action continuation)
    {
        try
        {
            if (!wait.IsOver)
                return false;
            continuation();
        }
        catch (Exception exception)
        {
            // A failed condition or continuation is logged and dropped, and the others still run.
            Log.Exception(exception);
        }
        return true;
    }
}
