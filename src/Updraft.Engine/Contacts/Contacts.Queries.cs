namespace Updraft.Engine;

// A ray goes through the hitboxes themselves. An overlap asks a grid, which keeps aside what has changed since it was laid.
public static partial class Contacts
{
    /// <summary>Refills a list with the hitboxes that touch a circle now, in the order they were enabled.</summary>
    /// <param name="layers">The layers to look at; all, if none is given.</param>
    public static void OverlapCircle(Vector2 center, float radius, List<Hitbox> found, params ReadOnlySpan<ContactLayer> layers)
    {
        found.Clear();
        OverlapGrid.Overlap(Hitboxes, center, radius, BitsOf(layers), found, null);
    }

    /// <summary>
    /// As <see cref="OverlapCircle"/>, but with the <see cref="Hitbox.Holder"/> of each, or the hitbox where it has none: an
    /// explosion wants the blocks, and the grid has them at hand without a trip to each hitbox.
    /// </summary>
    public static void OverlapHolders(Vector2 center, float radius, List<Component> holders, params ReadOnlySpan<ContactLayer> layers)
    {
        holders.Clear();
        OverlapGrid.Overlap(Hitboxes, center, radius, BitsOf(layers), null, holders);
    }

    /// <summary>Refills a list with all that an endless ray touches now, nearest first, counting what it starts in.</summary>
    /// <param name="layers">The layers to look at; all, if none is given.</param>
    public static void CastRay(Vector2 origin, Vector2 direction, List<RayHit> hits, params ReadOnlySpan<ContactLayer> layers)
    {
        hits.Clear();
        direction = direction.Normalized();
        OverlapGrid.Cast(Hitboxes, origin, direction, BitsOf(layers), hits);
        hits.Sort();
    }

    private static uint BitsOf(ReadOnlySpan<ContactLayer> layers)
    {
        var bits = layers.IsEmpty ? uint.MaxValue : 0;
        foreach (var layer in layers)
            bits |= layer.Bit;
        return bits;
    }
}
