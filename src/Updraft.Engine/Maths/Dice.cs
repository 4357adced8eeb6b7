namespace Updraft.Engine;

/// <summary>A seeded source of chance.</summary>
public class Dice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>For all that changes the outcome of the game.</summary>
    public static Dice Play { get; set; } = new(0);

    /// <summary>For what is only seen, so that a new effect never changes a seeded run.</summary>
    public static Dice Looks { get; set; } = new(0);

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)Math.Min(min + (long)(Roll() * ((long)max - min)), max - 1L);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => (float)(min + Roll() * ((double)max - min));

    public float Range(Between range) => Range(range.Min, range.Max);

    /// <summary>From 0 to 1, both included. Every other draw comes from this one.</summary>
    protected virtual double Roll() => _random.Next() / (int.MaxValue - 1.0);
}
