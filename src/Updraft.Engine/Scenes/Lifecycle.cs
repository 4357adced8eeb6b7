/*
 * Enabling an element leads to Enlist, which queues it for its start hook and lists it under the
 * phases its type overrides. Run first starts the queue, then walks one phase's list. Disabling
 * removes nothing here: Run drops a stopped element when it next meets it, and ListedIn records
 * which lists still hold it.
 */
namespace Updraft.Engine;

[Flags]
internal enum Phases
{
    None = 0,
    Fixed = 1,
    Update = 2,
    Animate = 4,
    Late = 8,
}

/// <summary>Calls the per-frame hooks, in the order the elements were enabled, and only on types that override them.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, Phases> PhasesByType = [];
    private static readonly Queue<SceneElement> Newcomers = new();
    private static readonly Dictionary<Phases, List<SceneElement>> Lists = new()
    {
        [Phases.Fixed] = [],
        [Phases.Update] = [],
        [Phases.Animate] = [],
        [Phases.Late] = [],
    };

    public static void Sync(List<SceneElement> elements)
    {
        foreach (var element in elements)
            element.Sync();
    }

    public static void Enlist(SceneElement element)
    {
        if (!element.IsStarted)
            Newcomers.Enqueue(element);

        var type = element.GetType();
        if (!PhasesByType.TryGetValue(type, out var wanted))
            PhasesByType[type] = wanted = SceneElement.PhasesOf(type);
        // An element switched off and on again between passes is still listed, so it keeps its
        // place and is not added twice.
        var missing = wanted & ~element.ListedIn;
        if (missing == Phases.None)
            return;

        element.ListedIn |= missing;
        foreach (var (phase, list) in Lists)
        {
            if ((missing & phase) != 0)
                list.Add(element);
        }
    }

    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var element))
            element.Start();
    }

    public static void Run(Phases phase)
    {
        StartNewcomers();

        // What is enabled during the pass lands behind the count and has its first turn in the next one.
        var list = Lists[phase];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var element = list[i];
            if (!element.IsRunning)
            {
                element.ListedIn &= ~phase;
                continue;
            }

            list[kept++] = element;
            // One switched off before its start leaves the queue unstarted; if an earlier hook in
            // this pass re-enables it, it must wait for the next StartNewcomers.
            if (element.IsStarted)
                Guard.Run(static (element, phase) => element.Run(phase), element, phase);
        }
        // With five counted and two stopped, kept is 3: entries 3 and 4 go, and later arrivals
        // move up.
        list.RemoveRange(kept, count - kept);
    }
}
