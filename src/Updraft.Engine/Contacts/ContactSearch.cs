using System.Runtime.InteropServices;

namespace Updraft.Engine;

/// <summary>Finds the hitboxes that touch in the course of a step, by going up the field, which is tall and narrow.</summary>
internal static class ContactSearch
{
    private static readonly List<Path> Paths = [];

    public static void Run(List<Hitbox> hitboxes, List<(float Time, Contact Contact)> found)
    {
        foreach (var hitbox in hitboxes)
            Paths.Add(new Path(hitbox));
        var paths = CollectionsMarshal.AsSpan(Paths);
        paths.Sort();

        for (var i = 0; i < paths.Length; i++)
        {
            var path = paths[i];
            for (var j = i + 1; j < paths.Length && paths[j].Min.Y <= path.Max.Y; j++)
            {
                if (!path.MayMeet(paths[j]))
                    continue;
                var contact = new Contact(path.Hitbox, paths[j].Hitbox);
                if (contact.TimeOfImpact() is <= 1 and var time)
                    found.Add((time, contact));
            }
        }
        Paths.Clear();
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

        public bool MayMeet(in Path other) =>
            (_ignored & other._layer) == 0 && Min.X <= other.Max.X && other.Min.X <= Max.X
            && (Hitbox.IsTrigger || other.Hitbox.IsTrigger) && Hitbox.Owner != other.Hitbox.Owner;

        public int CompareTo(Path other) => Min.Y.CompareTo(other.Min.Y);
    }
}
