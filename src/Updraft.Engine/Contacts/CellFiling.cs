using System.Runtime.CompilerServices;

namespace Updraft.Engine;

/// <summary>Some things by number, each with the first and the last cell of a grid that it covers.</summary>
internal interface ICellCovers
{
    int Count { get; }

    (int Number, Int2 From, Int2 To) this[int at] { get; }
}

/// <summary>
/// Things listed by the cells of a grid that they cover, cell after cell, each cell's in the order they were given: the numbers
/// filed for cell c run from <see cref="Firsts"/>[c] to <see cref="Firsts"/>[c + 1]. A counting sort, so it costs as much as
/// the things and their cells.
/// </summary>
internal sealed class CellFiling
{
    public int[] Firsts { get; private set; } = [];

    public int[] Filed { get; private set; } = [];

    /// <summary>
    /// Whether a cell is where two covers, each with its first cell, are met: two that share several cells are met in the lowest,
    /// leftmost of them alone. Both covers must clamp to the grid alike.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsFirstShared(Int2 first, Int2 otherFirst, int column, int row) =>
        Math.Max(first.X, otherFirst.X) == column && Math.Max(first.Y, otherFirst.Y) == row;

    // A struct's own code for each kind of cover, so the loops cost what written-out ones would.
    public void File<T>(in T covers, int columns, int rows)
        where T : ICellCovers, allows ref struct
    {
        var cells = columns * rows;
        if (Firsts.Length < cells + 1)
            Firsts = new int[Math.Max(cells + 1, Firsts.Length * 2)];
        var firsts = Firsts.AsSpan(0, cells + 1);
        firsts.Clear();
        for (var at = 0; at < covers.Count; at++)
        {
            var (_, from, to) = covers[at];
            for (var row = from.Y; row <= to.Y; row++)
            {
                for (var column = from.X; column <= to.X; column++)
                    firsts[(row * columns) + column + 1]++;
            }
        }
        for (var cell = 0; cell < cells; cell++)
            firsts[cell + 1] += firsts[cell];

        if (Filed.Length < firsts[cells])
            Filed = new int[Math.Max(firsts[cells], Filed.Length * 2)];
        var filed = Filed;
        for (var at = 0; at < covers.Count; at++)
        {
            var (number, from, to) = covers[at];
            for (var row = from.Y; row <= to.Y; row++)
            {
                for (var column = from.X; column <= to.X; column++)
                    filed[firsts[(row * columns) + column]++] = number;
            }
        }

        // Filling moved each start to the next cell's.
        for (var cell = cells; cell > 0; cell--)
            firsts[cell] = firsts[cell - 1];
        firsts[0] = 0;
    }
}
