namespace Updraft.Game.Run;

/// <summary>Which entry of a table of levels a level uses: the levels beyond the table cycle back through its last entries.</summary>
public static class LevelCycle
{
    /// <summary>From 1; below 1 when the table is empty.</summary>
    /// <param name="repeat">How many of the last entries the cycle runs through, at least 1.</param>
    public static int Entry(int level, int count, int repeat) => level <= count ? level : count - (level - count) % repeat;

    /// <summary>The entry for a level, where a level below 1 counts as the first.</summary>
    public static T Of<T>(IReadOnlyList<T> table, int level, int repeat) => table[Entry(Math.Max(level, 1), table.Count, repeat) - 1];
}
