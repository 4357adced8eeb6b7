using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>
/// The hitboxes filed in a grid for overlap questions, so that an explosion among many blocks looks at its neighbours alone.
/// It is laid at the first question after a step. What moved, changed shape or came on since is set aside and tested as it
/// stands; one switched off is passed over by its serial. Every finding is tested against the hitbox as it stands now, so the
/// grid only narrows the search. Each entry keeps its layer beside it, so that a question passes over the other layers without
/// a trip to each hitbox: a change of layer sets the hitbox aside too.
/// </summary>
internal static class OverlapGrid
{
    private const int CellsPerHitbox = 2;
    private const int FewestCells = 16;

    // Past this many set aside, a new grid costs less than testing them one by one.
    private const int FewestAside = 32;

    private static readonly List<Entry> Entries = [];
    private static readonly List<(Hitbox Hitbox, uint Bit)> Aside = [];
    private static readonly Comparison<Hitbox> ByEnabling = (a, b) => a.Serial.CompareTo(b.Serial);
    private static int[] _firsts = [];
    private static int[] _filed = [];
    private static bool _isLaid;
    private static long _question;
    private static long _laying;

    private static Vector2 _origin;
    private static float _perCell;
    private static int _columns;
    private static int _rows;

    /// <summary>Things have moved all over: the next question lays the grid anew. Until then it holds nothing.</summary>
    public static void Drop()
    {
        _isLaid = false;
        Entries.Clear();
        Aside.Clear();
    }

    /// <summary>The object of these hitboxes has moved, or one of them changed shape or came on.</summary>
    public static void Moved(SceneObject moved)
    {
        if (!_isLaid)
            return;
        foreach (var element in moved.ComponentList)
        {
            if (element is Hitbox { Serial: not 0 } hitbox && hitbox.AsideIn != _laying)
            {
                hitbox.AsideIn = _laying;
                Aside.Add((hitbox, hitbox.Layer.Bit));
            }
        }
        if (Aside.Count > FewestAside + Entries.Count / 4)
            Drop();
    }

    /// <summary>Refills a list with what of the wanted layers touches a circle now, in the order the hitboxes were enabled.</summary>
    public static void Overlap(List<Hitbox> hitboxes, Vector2 center, float radius, uint wanted, List<Hitbox> found)
    {
        if (!_isLaid)
            Lay(hitboxes);

        var circle = new Outline(center, Radius: radius);
        var bounds = circle.Bounds;
        var question = ++_question;
        var (from, to) = (Cell(bounds.Min), Cell(bounds.Max));
        var entries = CollectionsMarshal.AsSpan(Entries);
        for (var row = from.Y; row <= to.Y; row++)
        {
            for (var column = from.X; column <= to.X; column++)
            {
                var cell = (row * _columns) + column;
                for (var slot = _firsts[cell]; slot < _firsts[cell + 1]; slot++)
                {
                    // What the entry holds first: the hitbox itself is a trip to memory.
                    ref readonly var entry = ref entries[_filed[slot]];
                    if ((entry.Bit & wanted) != 0 && entry.Bounds.Overlaps(bounds) && entry.Hitbox.Serial == entry.Serial)
                        Test(entry.Hitbox);
                }
            }
        }
        foreach (var (hitbox, bit) in Aside)
        {
            if ((bit & wanted) != 0 && hitbox.Serial != 0)
                Test(hitbox);
        }
        found.Sort(ByEnabling);

        // One filed in several cells, or set aside as well, is asked about once.
        void Test(Hitbox hitbox)
        {
            if (hitbox.Question == question || (hitbox.Layer.Bit & wanted) == 0)
                return;
            hitbox.Question = question;
            var outline = hitbox.Outline;
            if (outline.Bounds.Overlaps(bounds) && circle.CircleTouches(outline))
                found.Add(hitbox);
        }
    }

    /// <summary>Adds what of the wanted layers an endless ray touches now, in no order.</summary>
    /// <remarks>
    /// A ray crosses the grid from end to end, so it reads every entry; but an entry's bounds and layer are at hand, and only
    /// the hitboxes whose bounds it meets are asked about their shapes.
    /// </remarks>
    public static void Cast(List<Hitbox> hitboxes, Vector2 origin, Vector2 direction, uint wanted, List<RayHit> hits)
    {
        if (!_isLaid)
            Lay(hitboxes);

        var tip = new Outline(origin);
        var question = ++_question;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(Entries))
        {
            if ((entry.Bit & wanted) != 0 && Meets(entry.Bounds, origin, direction) && entry.Hitbox.Serial == entry.Serial)
                Test(entry.Hitbox);
        }
        foreach (var (hitbox, bit) in Aside)
        {
            if ((bit & wanted) != 0 && hitbox.Serial != 0)
                Test(hitbox);
        }

        void Test(Hitbox hitbox)
        {
            if (hitbox.Question == question || (hitbox.Layer.Bit & wanted) == 0)
                return;
            hitbox.Question = question;
            if (tip.TimeToTouch(hitbox.Outline, direction) is < Outline.Never and var distance)
                hits.Add(new RayHit(hitbox, origin + direction * distance, distance));
        }
    }

    // Whether the ray meets the bounds, grown by a margin, since the shapes' own test has a little thickness.
    private static bool Meets(Box bounds, Vector2 origin, Vector2 direction)
    {
        var size = bounds.Max - bounds.Min;
        var margin = new Vector2(1e-3f * (size.X + size.Y) + 1e-3f);
        var (min, max) = (bounds.Min - margin - origin, bounds.Max + margin - origin);
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 2; axis++)
        {
            var (low, high, speed) = axis == 0 ? (min.X, max.X, direction.X) : (min.Y, max.Y, direction.Y);
            if (speed == 0)
            {
                if (low > 0 || high < 0)
                    return false;
                continue;
            }
            var (near, far) = speed > 0 ? (low / speed, high / speed) : (high / speed, low / speed);
            (enter, leave) = (Math.Max(enter, near), Math.Min(leave, far));
        }
        return enter <= leave;
    }

    private static void Lay(List<Hitbox> hitboxes)
    {
        _laying++;
        Entries.Clear();
        var shape = new GridShape();
        foreach (var hitbox in hitboxes)
        {
            var bounds = hitbox.Bounds;
            Entries.Add(new Entry(hitbox, bounds));
            shape.Include(bounds.Min, bounds.Max);
        }
        (_origin, _perCell, _columns, _rows) = shape.Fit(Entries.Count, CellsPerHitbox, FewestCells);

        var entries = CollectionsMarshal.AsSpan(Entries);
        foreach (ref var entry in entries)
            (entry.From, entry.To) = (Cell(entry.Bounds.Min), Cell(entry.Bounds.Max));
        File(entries);
        Aside.Clear();
        _isLaid = true;
    }

    /// <summary>Lists the entries of each cell, cell after cell.</summary>
    private static void File(ReadOnlySpan<Entry> entries)
    {
        var cells = _columns * _rows;
        if (_firsts.Length < cells + 1)
            _firsts = new int[Math.Max(cells + 1, _firsts.Length * 2)];
        var firsts = _firsts.AsSpan(0, cells + 1);
        firsts.Clear();
        foreach (ref readonly var entry in entries)
        {
            for (var row = entry.From.Y; row <= entry.To.Y; row++)
            {
                for (var column = entry.From.X; column <= entry.To.X; column++)
                    firsts[(row * _columns) + column + 1]++;
            }
        }
        for (var cell = 0; cell < cells; cell++)
            firsts[cell + 1] += firsts[cell];

        if (_filed.Length < firsts[cells])
            _filed = new int[Math.Max(firsts[cells], _filed.Length * 2)];
        for (var index = 0; index < entries.Length; index++)
        {
            ref readonly var entry = ref entries[index];
            for (var row = entry.From.Y; row <= entry.To.Y; row++)
            {
                for (var column = entry.From.X; column <= entry.To.X; column++)
                    _filed[firsts[(row * _columns) + column]++] = index;
            }
        }

        // Filling moved each start to the next cell's.
        for (var cell = cells; cell > 0; cell--)
            firsts[cell] = firsts[cell - 1];
        firsts[0] = 0;
    }

    // Out of range, and even not a number, still lands in a cell: the test of the outlines has the last word.
    private static Int2 Cell(Vector2 point)
    {
        var at = (point - _origin) * _perCell;
        return new Int2(Math.Clamp((int)MathF.Floor(at.X), 0, _columns - 1), Math.Clamp((int)MathF.Floor(at.Y), 0, _rows - 1));
    }

    private struct Entry(Hitbox hitbox, Box bounds)
    {
        public readonly Hitbox Hitbox = hitbox;
        public readonly long Serial = hitbox.Serial;
        public readonly uint Bit = hitbox.Layer.Bit;
        public readonly Box Bounds = bounds;
        public Int2 From;
        public Int2 To;
    }
}
