/*
 * Carries one ray hit as a value, with the four operators deferring to CompareTo so that they
 * agree with sorting.
 */
namespace Updraft.Engine;

/// <summary>Where a ray first touches a hitbox. Hits sort nearest first.</summary>
public readonly record struct RayHit(Hitbox Hitbox, Vector2 Point, float Distance) : IComparable<RayHit>
{
    /// <summary>
    /// At equal distances the lower serial, the hitbox enabled earlier, comes first; serials are
    /// read at comparison time, so one switched off since counts as 0.
    /// </summary>
    public int CompareTo(RayHit other) => (Distance, Hitbox.Serial).CompareTo((other.Distance, other.Hitbox.Serial));

    public static bool operator <(RayHit left, RayHit right) => left.CompareTo(right) < 0;

    public static bool operator <=(RayHit left, RayHit right) => left.CompareTo(right) <= 0;

    public static bool operator >(RayHit left, RayHit right) => left.CompareTo(right) > 0;

    public static bool operator >=(RayHit left, RayHit right) => left.CompareTo(right) >= 0;
}
