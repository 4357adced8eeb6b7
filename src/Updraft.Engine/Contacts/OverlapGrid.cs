using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>
/// The hitboxes filed in a grid for overlap questions, so that an explosion among many blocks looks at its neighbours alone.
/// It is laid at the first question after a step, and each entry keeps the hitbox's shape and layer as they were then. What
/// moved, changed shape or layer, or came on since is set aside and tested as it stands, and its entry, like that of one
/// switched off, is passed over. So the entries that are left are true as they stand, and a question answers from them
/// without a trip to each hitbox.
/// </summary>
internal static class OverlapGrid
{
    private const int CellsPerHitbox = 2;
    private const int FewestCells = 16;

    // Past this many set aside, a new grid costs less than testing them one by one.
    private const int FewestAside = 32;

    private static readonly List<Entry> Entries = [];
    private static readonly List<Stray> Aside = [];
    private static readonly List<Entry> AsideFound = [];
    private static readonly Comparison<Entry> ByEnabling = (a, b) => a.Serial.CompareTo(b.Serial);
    // A bit for each entry found: read in order, they give the finds in the order of enabling without a sort.
    private static ulong[] _found = [];
    private static readonly CellFiling Filing = new();
    private static Slot[] _slots = [];
    private static bool _isLaid;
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
            if (element is not Hitbox { Serial: not 0 } hitbox)
                continue;
            if (hitbox.AsideIn == _laying)
            {
                // Its layer may be new: the copy must follow, or a question would miss it.
                CollectionsMarshal.AsSpan(Aside)[hitbox.AsideAt].Bit = hitbox.Layer.Bit;
                continue;
            }
            (hitbox.AsideIn, hitbox.AsideAt) = (_laying, Aside.Count);
            Aside.Add(new Stray(hitbox, hitbox.Layer.Bit));
            PassOver(hitbox);
        }
        if (Aside.Count > FewestAside + Entries.Count / 4)
            Drop();
    }

    /// <summary>The hitbox was switched off: its entry no longer answers.</summary>
    public static void SwitchedOff(Hitbox hitbox)
    {
        if (_isLaid)
            PassOver(hitbox);
    }

    private static void PassOver(Hitbox hitbox)
    {
        if (hitbox.FiledIn == _laying)
            CollectionsMarshal.AsSpan(Entries)[hitbox.FiledAt].IsPassedOver = true;
    }

    /// <summary>Adds what of the wanted layers touches a circle now, in the order the hitboxes were enabled: to one list the
    /// hitboxes, to the other each one's holder, or the hitbox itself where it has none.</summary>
    public static void Overlap(
        List<Hitbox> hitboxes, Vector2 center, float radius, uint wanted, List<Hitbox>? found, List<Component>? holders)
    {
        if (!_isLaid)
            Lay(hitboxes);

        var circle = new Outline(center, Radius: radius);
        var bounds = circle.Bounds;
        var (from, to) = (Cell(bounds.Min), Cell(bounds.Max));
        var entries = CollectionsMarshal.AsSpan(Entries);
        var (firsts, slots) = (Filing.Firsts, _slots);
        var words = (entries.Length + 63) / 64;
        if (_found.Length < words)
            _found = new ulong[Math.Max(words, _found.Length * 2)];
        var (first, last) = (words, -1);
        for (var row = from.Y; row <= to.Y; row++)
        {
            for (var column = from.X; column <= to.X; column++)
            {
                var cell = (row * _columns) + column;
                for (var at = firsts[cell]; at < firsts[cell + 1]; at++)
                {
                    // The slot has copies of what turns most away, so that the entry is read for the rest alone. One filed
                    // in several cells is looked at in one of those that the circle covers.
                    ref readonly var slot = ref slots[at];
                    if ((slot.Bit & wanted) == 0 || !CellFiling.IsFirstShared(from, slot.From, column, row) ||
                        !slot.Bounds.Overlaps(bounds))
                        continue;
                    ref readonly var entry = ref entries[slot.Entry];
                    if (!entry.IsPassedOver && circle.CircleTouches(entry.Outline))
                    {
                        var word = slot.Entry >> 6;
                        _found[word] |= 1ul << slot.Entry;
                        (first, last) = (Math.Min(first, word), Math.Max(last, word));
                    }
                }
            }
        }

        // The entries lie in the order of enabling, and so do the finds set aside once sorted: the two are merged.
        foreach (var (hitbox, bit) in CollectionsMarshal.AsSpan(Aside))
        {
            if ((bit & wanted) != 0 && hitbox.Serial != 0 && hitbox.Outline is var outline && outline.Bounds.Overlaps(bounds)
                && circle.CircleTouches(outline))
                AsideFound.Add(new Entry(hitbox, outline));
        }
        AsideFound.Sort(ByEnabling);
        var next = 0;
        for (var word = first; word <= last; word++)
        {
            for (var bits = _found[word]; bits != 0; bits &= bits - 1)
            {
                ref readonly var entry = ref entries[(word << 6) + BitOperations.TrailingZeroCount(bits)];
                while (next < AsideFound.Count && AsideFound[next].Serial < entry.Serial)
                    Add(AsideFound[next++]);
                Add(entry);
            }
            _found[word] = 0;
        }
        for (; next < AsideFound.Count; next++)
            Add(AsideFound[next]);
        AsideFound.Clear();

        void Add(in Entry entry)
        {
            found?.Add(entry.Hitbox);
            holders?.Add(entry.Holder);
        }
    }

    /// <summary>Adds what of the wanted layers an endless ray touches now, in no order.</summary>
    /// <remarks>
    /// A ray crosses the grid from end to end, so it reads every entry; but an entry's bounds, layer and shape are at hand, and
    /// only the shapes whose bounds it meets are tested.
    /// </remarks>
    public static void Cast(List<Hitbox> hitboxes, Vector2 origin, Vector2 direction, uint wanted, List<RayHit> hits)
    {
        if (!_isLaid)
            Lay(hitboxes);

        var tip = new Outline(origin);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(Entries))
        {
            if ((entry.Bit & wanted) != 0 && !entry.IsPassedOver && Meets(entry.Bounds, origin, direction))
                Test(entry.Hitbox, entry.Outline);
        }
        foreach (var (hitbox, bit) in CollectionsMarshal.AsSpan(Aside))
        {
            if ((bit & wanted) != 0 && hitbox.Serial != 0)
                Test(hitbox, hitbox.Outline);
        }

        void Test(Hitbox hitbox, in Outline outline)
        {
            if (tip.TimeToTouch(outline, direction) is < Outline.Never and var distance)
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
        var (inOrder, last) = (true, 0L);
        foreach (var hitbox in hitboxes)
        {
            var entry = new Entry(hitbox, hitbox.Outline);
            (inOrder, last) = (inOrder && last < entry.Serial, entry.Serial);
            Entries.Add(entry);
            shape.Include(entry.Bounds.Min, entry.Bounds.Max);
        }

        // The hitboxes are listed as they came on, which the merge of an overlap's finds relies on.
        if (!inOrder)
            Entries.Sort(ByEnabling);
        (_origin, _perCell, _columns, _rows) = shape.Fit(Entries.Count, CellsPerHitbox, FewestCells);

        var entries = CollectionsMarshal.AsSpan(Entries);
        for (var index = 0; index < entries.Length; index++)
        {
            ref var entry = ref entries[index];
            (entry.From, entry.To) = (Cell(entry.Bounds.Min), Cell(entry.Bounds.Max));
            (entry.Hitbox.FiledIn, entry.Hitbox.FiledAt) = (_laying, index);
        }
        Filing.File(new Covers(entries), _columns, _rows);
        FillSlots(entries);
        Aside.Clear();
        _isLaid = true;
    }

    private static void FillSlots(ReadOnlySpan<Entry> entries)
    {
        var filed = Filing.Filed;
        var count = Filing.Firsts[_columns * _rows];
        if (_slots.Length < count)
            _slots = new Slot[Math.Max(count, _slots.Length * 2)];
        for (var at = 0; at < count; at++)
        {
            ref readonly var entry = ref entries[filed[at]];
            _slots[at] = new Slot(filed[at], entry.Bit, entry.From, entry.Bounds);
        }
    }

    // Out of range, and even not a number, still lands in a cell: the test of the outlines has the last word.
    private static Int2 Cell(Vector2 point)
    {
        var at = (point - _origin) * _perCell;
        return new Int2(Math.Clamp((int)MathF.Floor(at.X), 0, _columns - 1), Math.Clamp((int)MathF.Floor(at.Y), 0, _rows - 1));
    }

    private readonly ref struct Covers(ReadOnlySpan<Entry> entries) : ICellCovers
    {
        private readonly ReadOnlySpan<Entry> _entries = entries;

        public int Count => _entries.Length;

        public (int Number, Int2 From, Int2 To) this[int at] => (at, _entries[at].From, _entries[at].To);
    }

    private struct Entry(Hitbox hitbox, Outline outline)
    {
        public readonly Hitbox Hitbox = hitbox;
        public readonly Component Holder = hitbox.Holder ?? hitbox;
        public readonly long Serial = hitbox.Serial;
        public readonly uint Bit = hitbox.Layer.Bit;
        public readonly Box Bounds = outline.Bounds;
        public readonly Outline Outline = outline;
        public Int2 From;
        public Int2 To;
        public bool IsPassedOver;
    }

    /// <summary>A hitbox set aside, with its layer as it is now: a switched-off one's is brought up to date when it comes on.</summary>
    private record struct Stray(Hitbox Hitbox, uint Bit);

    /// <summary>One place of an entry in a cell, with copies of what a question reads first.</summary>
    private readonly record struct Slot(int Entry, uint Bit, Int2 From, Box Bounds);
}
