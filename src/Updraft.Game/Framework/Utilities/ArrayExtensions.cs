using System.Security.Cryptography;

namespace Updraft.Game.Framework;

public static class ArrayExtensions
{
    /// <summary>An empty sequence gives the default value, and costs no draw.</summary>
    public static T? GetRandom<T>(this IEnumerable<T> sequence)
    {
        var items = sequence as IReadOnlyList<T> ?? [.. sequence];
        return items.Count == 0 ? default : items[Dice.Play.Range(0, items.Count)];
    }

    /// <summary>Draws from a cryptographic source, so no seed repeats it: keep it out of a run.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = RandomNumberGenerator.GetInt32(last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }
}
