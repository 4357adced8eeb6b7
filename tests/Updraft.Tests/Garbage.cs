namespace Updraft.Tests;

/// <summary>
/// Measures allocation. Tests that do so run alone: whenever a copy of the game unloads, the runtime drops its cast cache, and
/// whichever thread casts next is charged for the new one.
/// </summary>
[CollectionDefinition(nameof(Garbage), DisableParallelization = true)]
public sealed class Garbage
{
    // A copy takes a few collections to unload.
    private const int UnloadRounds = 6;

    /// <summary>The bytes that the work allocates when it is done a second time.</summary>
    public static long OnceWarm(Action work)
    {
        for (var round = 0; round < UnloadRounds; round++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        work();
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
