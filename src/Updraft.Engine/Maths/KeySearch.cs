namespace Updraft.Engine;

internal static class KeySearch
{
    /// <summary>The keys on either side of a time and the fraction between them; outside, the nearest key twice.</summary>
    public static (int From, int To, float Fraction) Around<T>((float Time, T Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        var (from, to) = (Math.Max(next - 1, 0), Math.Min(next, keys.Length - 1));
        return (from, to, Maths.Fraction(keys[from].Time, keys[to].Time, time));
    }
}
