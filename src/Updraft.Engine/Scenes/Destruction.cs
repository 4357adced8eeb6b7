namespace Updraft.Engine;

/// <summary>Takes elements out of the scene between frames, parents before children.</summary>
internal static class Destruction
{
    private static readonly Queue<SceneElement> Due = new();
    private static readonly PriorityQueue<SceneElement, double> Delayed = new();
    private static readonly List<SceneElement> Dead = [];

    public static void Schedule(SceneElement element, float delay)
    {
        if (delay > 0)
            Delayed.Enqueue(element, Clock.PreciseTime + delay);
        else
            Due.Enqueue(element);
    }

    public static void Flush()
    {
        while (Delayed.TryPeek(out _, out var time) && time <= Clock.PreciseTime)
            Due.Enqueue(Delayed.Dequeue());

        while (Due.TryDequeue(out var element))
        {
            Kill(element);
            BuryDead();
        }
    }

    /// <summary>Destroys several trees as one, so that the hooks of each can still reach all the others.</summary>
    public static void DestroyTogether(List<SceneObject> roots)
    {
        foreach (var root in roots)
            Kill(root);
        BuryDead();
    }

    private static void Kill(SceneElement element)
    {
        if (element.IsDying)
            return;
        Dead.Add(element);
        if (element is not SceneObject branch)
        {
            element.Die();
            return;
        }

        branch.IsDying = true;
        branch.Refresh();
        branch.Die();
        KillParts(branch);
    }

    // A hook may rescue a child by moving it elsewhere, or add a new one: go on until nothing is left.
    private static void KillParts(SceneObject branch)
    {
        using var parts = Scratch<SceneElement>.Rent();
        parts.List.AddRange(branch.ComponentList);
        foreach (var child in branch.Children)
            parts.List.Add(child);
        parts.List.RemoveAll(static part => part.IsDying);
        if (parts.List.Count == 0)
            return;

        foreach (var part in parts.List)
        {
            if (part is not SceneObject child || child.Parent == branch)
                Kill(part);
        }
        KillParts(branch);
    }

    private static void BuryDead()
    {
        foreach (var element in Dead)
        {
            element.Bury();
            if (element is Component)
                element.Object.ComponentList.Remove(element);
            else if (element.Object.Parent is not { IsDying: true })
                element.Object.Unlink();
        }
        Dead.Clear();
    }
}
