using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>Finds the hitboxes that touch in the course of a step, by going up the field, which is tall and narrow.</summary>
internal static class ContactSearch
{
    private static readonly List<Path> Paths = [];
    private static readonly List<int> Triggers = [];

    public static void Run(List<Hitbox> hitboxes, List<(float Time, Contact Contact)> found)
    {
        foreach (var hitbox in hitboxes)
            Paths.Add(new Path(hitbox));
        var paths = CollectionsMarshal.AsSpan(Paths);
        paths.Sort();
        for (var i = 0; i < paths.Length; i++)
        {
            if (paths[i].Hitbox.IsTrigger)
                Triggers.Add(i);
        }

        // Two solid hitboxes never meet, so a solid one is compared with the triggers after it alone: a crowd of blocks
        // then costs no more than the shots among it. The pairs come in the same order as a comparison with all would give.
        var triggers = CollectionsMarshal.AsSpan(Triggers);
        var next = 0;
        for (var i = 0; i < paths.Length; i++)
        {
            var path = paths[i];
            if (path.Hitbox.IsTrigger)
            {
                next++;
                for (var j = i + 1; j < paths.Length && paths[j].Min.Y <= path.Max.Y; j++)
                    Meet(path, paths[j], found);
            }
            else
            {
                for (var k = next; k < triggers.Length && paths[triggers[k]].Min.Y <= path.Max.Y; k++)
                    Meet(path, paths[triggers[k]], found);
            }
        }
        Paths.Clear();
        Triggers.Clear();
    }

    private static void Meet(in Path path, in Path other, List<(float Time, Contact Contact)> found)
    {
        if (!path.MayMeet(other))
            return;
        var contact = new Contact(path.Hitbox, other.Hitbox);
        if (contact.TimeOfImpact() is <= 1 and var time)
            found.Add((time, contact));
    }

    /// <summary>The box around a hitbox's travel, with copies of what the inner loop reads.</summary>
    private readonly struct Path : IComparable<Path>
    {
        public readonly Hitbox Hitbox;
        public readonly Vector2 Min;
        public readonly Vector2 Max;
        private readonly uint _layer;
        private readonly uint _ignored;

        public Path(Hitbox hitbox)
        {
            var bounds = hitbox.Bounds;
            Hitbox = hitbox;
            Min = Vector2.Min(bounds.Min, bounds.Min - hitbox.Travel);
            Max = Vector2.Max(bounds.Max, bounds.Max - hitbox.Travel);
            (_layer, _ignored) = (hitbox.Layer.Bit, hitbox.Layer.IgnoredBits);
        }

        // Run pairs a trigger with something, so only the layers, the sides and the owners are left to compare.
        public bool MayMeet(in Path other) =>
            (_ignored & other._layer) == 0 && Min.X <= other.Max.X && other.Min.X <= Max.X && Hitbox.Owner != other.Hitbox.Owner;

        public int CompareTo(Path other) => Min.Y.CompareTo(other.Min.Y);
    }
}
