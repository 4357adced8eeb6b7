/*
 * Places children in equal cells, row by row. Prepare sets their sizes first, since Apply relies
 * on them when it puts each child in its cell. Columns must be at least 1, as Apply divides by it.
 */
namespace Updraft.Engine;

/// <summary>Children of one size, in rows from the top left.</summary>
public sealed class Grid(int columns, Vector2 cellSize) : Arrangement
{
    public int Columns { get; set; } = columns;
    public Vector2 CellSize { get; set; } = cellSize;
    public Vector2 Spacing { get; init; }

    /// <summary>A last row that is not full sits in the middle.</summary>
    public bool CentersLastRow { get; init; }

    internal override void Prepare(Widget parent)
    {
        using var children = Arranged(parent);
        foreach (var child in children.List)
            Resize(child, CellSize);
    }

    internal override void Apply(Widget parent)
    {
        using var children = Arranged(parent);
        var pitch = CellSize + Spacing;
        var rows = (children.List.Count + Columns - 1) / Columns;
        // Spacing lies only between cells, so the last gap comes off; without children that would
        // go negative.
        var size = Vector2.Max(pitch * new Vector2(Columns, rows) - Spacing, Vector2.Zero);
        if (FitsContent)
            parent.Height = size.Y + Padding.Total.Y;

        var start = StartOf(parent, size);
        // Half the empty cells of the last row: 10 children in 4 columns make 3 rows and an indent
        // of 1.
        var indent = CentersLastRow ? (rows * Columns - children.List.Count) / 2f : 0;
        for (var i = 0; i < children.List.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            Put(children.List[i], start + pitch * new Vector2(column + (row == rows - 1 ? indent : 0), row));
        }
    }
}
