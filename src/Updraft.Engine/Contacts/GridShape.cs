namespace Updraft.Engine;

/// <summary>
/// Shapes a grid over the bounds of some things: cells of about their mean size, and no more than a few for each thing, however
/// far apart a stray one puts the edges. Bounds that are not finite count as things but do not stretch the grid.
/// </summary>
internal struct GridShape()
{
    // Past this many times the median size, a thing does not shape the grid.
    private const float LongThing = 8;

    private Vector2 _min = new(float.MaxValue), _max = new(float.MinValue);
    private float _size;

    public void Include(Vector2 min, Vector2 max)
    {
        if (!float.IsFinite(min.X + min.Y + max.X + max.Y))
            return;
        (_min, _max) = (Vector2.Min(_min, min), Vector2.Max(_max, max));
        _size += SizeOf(min, max);
    }

    /// <summary>
    /// The size past which a thing is long, from the sizes of all, which it sorts. The screen's edges are far longer than the
    /// field, and with them the cells would be as large as the field, each holding most of what is there. Left out of the shape
    /// and clamped to the grid like anything beyond it, a long thing is filed along its sides, and still met there.
    /// </summary>
    public static float Longest(Span<float> sizes)
    {
        sizes.Sort();
        return sizes.IsEmpty ? float.PositiveInfinity : LongThing * sizes[sizes.Length / 2];
    }

    public static float SizeOf(Vector2 min, Vector2 max) => Math.Max(max.X - min.X, max.Y - min.Y);

    /// <summary>The grid's corner, its cells per unit of length, and its columns and rows.</summary>
    public readonly (Vector2 Origin, float PerCell, int Columns, int Rows) Fit(int count, int cellsEach, int fewestCells)
    {
        var (min, max) = _min.X > _max.X ? (Vector2.Zero, Vector2.Zero) : (_min, _max);
        var span = max - min;
        var most = Math.Max(fewestCells, cellsEach * count);
        var cell = Math.Max(_size / Math.Max(1, count), Math.Max(span.X, span.Y) / most);
        if (span.X / cell * (span.Y / cell) > most)
            cell = MathF.Sqrt(span.X * span.Y / most);
        if (!(cell > 0))
            cell = 1;
        var perCell = 1 / cell;
        var columns = Math.Clamp((int)(span.X * perCell) + 1, 1, most);
        return (min, perCell, columns, Math.Clamp((int)(span.Y * perCell) + 1, 1, most / columns));
    }
}
