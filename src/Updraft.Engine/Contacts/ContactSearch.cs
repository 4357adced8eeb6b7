using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>
/// Finds the hitboxes that touch in the course of a step. Every contact takes a trigger, so the triggers are filed in a grid
/// of cells about as wide as a hitbox, and each hitbox looks only in the cells that its travel covers: the cost grows with
/// the hitboxes, not with their pairs.
/// </summary>
internal static class ContactSearch
{
    // Cells enough for a field of evenly spread hitboxes, and no more, however far apart a stray one puts the edges.
    private const int CellsPerTrigger = 4;
    private const int FewestCells = 64;

    private static readonly List<Path> Paths = [];
    private static readonly List<int> Triggers = [];
    private static readonly CellFiling Filing = new();

    // The first and last cell of each path, worked out once a step.
    private static (Int2 From, Int2 To)[] _cells = [];
    private static float[] _sizes = [];

    private static Vector2 _origin;
    private static float _perCell;
    private static int _columns;
    private static int _rows;

    public static void Run(List<Hitbox> hitboxes, List<(float Time, Contact Contact)> found)
    {
        foreach (var hitbox in hitboxes)
        {
            if (hitbox.IsTrigger)
                Triggers.Add(Paths.Count);
            Paths.Add(new Path(hitbox));
        }
        if (Triggers.Count > 0)
        {
            var paths = CollectionsMarshal.AsSpan(Paths);
            Lay(paths, CollectionsMarshal.AsSpan(Triggers));
            PlacePaths(paths);
            // Each cell's triggers in the order of the hitboxes.
            Filing.File(new TriggerCovers(CollectionsMarshal.AsSpan(Triggers), _cells), _columns, _rows);
            for (var i = 0; i < paths.Length; i++)
                Look(paths, i, found);
        }
        Paths.Clear();
        Triggers.Clear();
    }

    /// <summary>Sizes the grid to the triggers' travel, in cells of their mean size; the long ones lie along its sides.</summary>
    private static void Lay(ReadOnlySpan<Path> paths, ReadOnlySpan<int> triggers)
    {
        if (_sizes.Length < triggers.Length)
            _sizes = new float[Math.Max(triggers.Length, _sizes.Length * 2)];
        var sizes = _sizes.AsSpan(0, triggers.Length);
        for (var i = 0; i < triggers.Length; i++)
            sizes[i] = GridShape.SizeOf(paths[triggers[i]].Min, paths[triggers[i]].Max);
        var longest = GridShape.Longest(sizes);

        var (shape, fitted) = (new GridShape(), 0);
        foreach (var index in triggers)
        {
            if (!(GridShape.SizeOf(paths[index].Min, paths[index].Max) > longest))
            {
                shape.Include(paths[index].Min, paths[index].Max);
                fitted++;
            }
        }
        (_origin, _perCell, _columns, _rows) = shape.Fit(fitted, CellsPerTrigger, FewestCells);
    }

    private static void PlacePaths(ReadOnlySpan<Path> paths)
    {
        if (_cells.Length < paths.Length)
            _cells = new (Int2, Int2)[Math.Max(paths.Length, _cells.Length * 2)];
        for (var i = 0; i < paths.Length; i++)
            _cells[i] = (Cell(paths[i].Min), Cell(paths[i].Max));
    }

    /// <summary>
    /// Meets the hitbox with the triggers in its cells. Two triggers meet when the one listed first looks; and a pair that
    /// shares several cells meets in the lowest, leftmost of them alone.
    /// </summary>
    private static void Look(ReadOnlySpan<Path> paths, int index, List<(float Time, Contact Contact)> found)
    {
        ref readonly var path = ref paths[index];
        var (from, to) = _cells[index];
        var (firsts, filed) = (Filing.Firsts, Filing.Filed);
        for (var row = from.Y; row <= to.Y; row++)
        {
            for (var column = from.X; column <= to.X; column++)
            {
                var cell = (row * _columns) + column;
                for (var slot = firsts[cell]; slot < firsts[cell + 1]; slot++)
                {
                    var other = filed[slot];
                    if (other == index || (path.Hitbox.IsTrigger && other < index))
                        continue;
                    if (CellFiling.IsFirstShared(from, _cells[other].From, column, row))
                        Meet(path, paths[other], found);
                }
            }
        }
    }

    // Out of range, and even not a number, still lands in a cell: the test of the boxes has the last word.
    private static Int2 Cell(Vector2 point)
    {
        var at = (point - _origin) * _perCell;
        return new Int2(Math.Clamp((int)MathF.Floor(at.X), 0, _columns - 1), Math.Clamp((int)MathF.Floor(at.Y), 0, _rows - 1));
    }

    // The paths hold the shapes, the travels and the serials, so that a pair is judged without a trip to either hitbox.
    private static void Meet(in Path path, in Path other, List<(float Time, Contact Contact)> found)
    {
        if (!path.MayMeet(other))
            return;
        var isOlder = path.Serial < other.Serial;
        ref readonly var older = ref isOlder ? ref path : ref other;
        ref readonly var newer = ref isOlder ? ref other : ref path;
        if (Contact.TimeOfImpact(older.Outline, older.Travel, newer.Outline, newer.Travel) is <= 1 and var time)
            found.Add((time, new Contact(path.Hitbox, path.Serial, other.Hitbox, other.Serial)));
    }

    private readonly ref struct TriggerCovers(ReadOnlySpan<int> triggers, (Int2 From, Int2 To)[] cells) : ICellCovers
    {
        private readonly ReadOnlySpan<int> _triggers = triggers;
        private readonly (Int2 From, Int2 To)[] _cells = cells;

        public int Count => _triggers.Length;

        public (int Number, Int2 From, Int2 To) this[int at]
        {
            get
            {
                var index = _triggers[at];
                var (from, to) = _cells[index];
                return (index, from, to);
            }
        }
    }

    /// <summary>The box around a hitbox's travel, with copies of what the inner loop and the test of a pair read.</summary>
    private readonly struct Path
    {
        public readonly Hitbox Hitbox;
        public readonly Vector2 Min;
        public readonly Vector2 Max;
        public readonly Outline Outline;
        public readonly Vector2 Travel;
        public readonly long Serial;
        private readonly SceneObject _owner;
        private readonly uint _layer;
        private readonly uint _ignored;

        public Path(Hitbox hitbox)
        {
            (Hitbox, Outline, Travel, Serial, _owner) = (hitbox, hitbox.Outline, hitbox.Travel, hitbox.Serial, hitbox.Owner);
            var bounds = Outline.Bounds;
            Min = Vector2.Min(bounds.Min, bounds.Min - Travel);
            Max = Vector2.Max(bounds.Max, bounds.Max - Travel);
            (_layer, _ignored) = (hitbox.Layer.Bit, hitbox.Layer.IgnoredBits);
        }

        // The search pairs a trigger with something, so only the layers, the boxes and the owners are left to compare.
        public bool MayMeet(in Path other) =>
            (_ignored & other._layer) == 0 && Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y &&
            other.Min.Y <= Max.Y && _owner != other._owner;
    }
}
