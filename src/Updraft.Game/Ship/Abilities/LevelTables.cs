namespace Updraft.Game.Ship;

internal static class LevelTables
{
    /// <summary>The entry nearest to an index that may lie outside the table.</summary>
    public static T At<T>(this T[] table, int index, T whenEmpty) =>
        table.Length == 0 ? whenEmpty : table[Math.Clamp(index, 0, table.Length - 1)];
}
