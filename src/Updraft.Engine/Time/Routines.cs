/*
 * Starts routines and resumes those still running, in the order they were added.
 */
namespace Updraft.Engine;

internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(SceneElement owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsLive || owner.IsDying)
        {
            Log.Warning($"A routine cannot start on the inactive object '{owner.Object.Name}'.");
            routine.Stop();
            return routine;
        }

        // The first step runs inside Start, and a routine that ends there never enters the list.
        routine.Resume();
        if (routine.IsRunning)
            Running.Add(routine);
        return routine;
    }

    public static void Resume()
    {
        // A step may start another routine and so lengthen the list, which a foreach would not
        // survive.
        for (var i = 0; i < Running.Count; i++)
            Running[i].Resume();
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
