namespace Updraft.Engine;

/// <summary>Drives the running tweens, in the order they were made.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    // Counts the passes, so that a tween started again during one, which may already be in the list, waits for the next.
    private static long _pass;

    public static Easing DefaultEase { get; set; } = Ease.Linear;

    /// <summary>Makes room in advance; more can still run.</summary>
    public static void Reserve(int capacity) => Running.EnsureCapacity(capacity);

    /// <summary>Kills the tweens of a target. Those inside a timeline go with the timeline's target.</summary>
    public static void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Target == target && !Running[i].IsOwned)
                Running[i].Kill(complete);
        }
    }

    internal static void Register(Tween tween)
    {
        tween.FirstPass = _pass + 1;
        if (tween.IsListed)
            return;
        tween.IsListed = true;
        Running.Add(tween);
    }

    internal static void Advance()
    {
        _pass++;
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsOwned: false } tween && tween.FirstPass <= _pass)
                tween.Advance(tween.IsUnscaled ? Clock.RealDelta : Clock.Delta);
        }
        Running.RemoveAll(static tween => Drops(tween));
    }

    private static bool Drops(Tween tween)
    {
        if (!tween.IsOwned && tween.IsAlive)
            return false;
        tween.IsListed = false;
        return true;
    }
}
