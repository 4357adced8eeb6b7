namespace Updraft.Engine;

/// <summary>Drives the running tweens, in the order they were made.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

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

    internal static void Register(Tween tween) => Running.Add(tween);

    internal static void Advance()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsOwned: false } tween)
                tween.Advance(tween.IsUnscaled ? Clock.RealDelta : Clock.Delta);
        }
        Running.RemoveAll(static tween => tween.IsOwned || !tween.IsAlive);
    }
}
