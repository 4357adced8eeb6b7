namespace Updraft.Engine;

/// <summary>
/// A shape in the world: all that two arms reach from the centre, each in both directions. A box has both arms, an edge has one,
/// and a circle has a radius instead.
/// </summary>
internal readonly record struct Outline(Vector2 Center, Vector2 ArmA = default, Vector2 ArmB = default, float Radius = 0)
{
    public const float Never = float.PositiveInfinity;

    // Without some thickness, rounding would let a ray slip through an edge.
    private const float Skin = 1e-4f;

    public Box Bounds => Box.Around(Center, 2 * (Vector2.Abs(ArmA) + Vector2.Abs(ArmB) + new Vector2(Radius)));

    /// <summary>How long this must move until it touches the other: 0 if it does already, or <see cref="Never"/>.</summary>
    public float TimeToTouch(in Outline other, Vector2 velocity)
    {
        // Shrink this to a point and grow the other by as much: the sum has the arms of both, and the question is a ray cast.
        var start = Center - other.Center;
        var radius = Radius + other.Radius;
        if (radius == 0)
            return TimeToPolygon(start, velocity, [ArmA, ArmB, other.ArmA, other.ArmB]);

        // One is a circle, so the sum is a rounded box: four round corners, and the box widened across each pair of sides.
        var (a, b) = (ArmA + other.ArmA, ArmB + other.ArmB);
        var time = Never;
        foreach (var corner in (ReadOnlySpan<Vector2>)[a + b, a - b, b - a, -a - b])
            time = Math.Min(time, TimeToCircle(start - corner, velocity, radius));
        foreach (var side in (ReadOnlySpan<Vector2>)[a, b])
            time = Math.Min(time, TimeToPolygon(start, velocity, [a, b, Across(side) * radius]));
        return time;
    }

    /// <summary>Whether this circle touches the other as they stand: <see cref="TimeToTouch"/> at rest is 0.</summary>
    /// <remarks>
    /// An explosion asks this of every block around it. Against a box whose arms are square to each other the nearest point is
    /// found directly, and only what lies within a hair of the rim is left to the full test, so the answer is the same.
    /// </remarks>
    public bool CircleTouches(in Outline other)
    {
        var (a, b) = (other.ArmA, other.ArmB);
        var (lengthA, lengthB) = (a.Length(), b.Length());
        if (ArmA != Vector2.Zero || ArmB != Vector2.Zero || other.Radius != 0 || lengthA == 0 || lengthB == 0
            || Math.Abs(Vector2.Dot(a, b)) > 1e-4f * lengthA * lengthB)
            return TimeToTouch(other, Vector2.Zero) == 0;

        var start = Center - other.Center;
        var (alongA, alongB) = (Vector2.Dot(start, a) / lengthA, Vector2.Dot(start, b) / lengthB);
        var outside = new Vector2(Math.Max(Math.Abs(alongA) - lengthA, 0), Math.Max(Math.Abs(alongB) - lengthB, 0));
        var distance = outside.Length();
        var hair = 1e-3f * (Radius + lengthA + lengthB);
        return distance < Radius - hair || (distance <= Radius + hair && TimeToTouch(other, Vector2.Zero) == 0);
    }

    private static Vector2 Across(Vector2 arm) => new Vector2(-arm.Y, arm.X).Normalized();

    private static float TimeToCircle(Vector2 start, Vector2 velocity, float radius)
    {
        var gap = start.LengthSquared() - radius * radius;
        if (gap <= 0)
            return 0;
        var approach = -Vector2.Dot(start, velocity);
        var discriminant = approach * approach - velocity.LengthSquared() * gap;
        return approach > 0 && discriminant >= 0 ? gap / (approach + MathF.Sqrt(discriminant)) : Never;
    }

    // The polygon is where some bands overlap: one across each arm, and one along each world axis to close off a flat one.
    private static float TimeToPolygon(Vector2 start, Vector2 velocity, ReadOnlySpan<Vector2> arms)
    {
        var (enter, leave) = (0f, Never);
        for (var band = -2; band < arms.Length; band++)
        {
            var axis = band switch { -2 => Vector2.UnitX, -1 => Vector2.UnitY, _ => Across(arms[band]) };
            var reach = Skin;
            foreach (var arm in arms)
                reach += Math.Abs(Vector2.Dot(axis, arm));

            var (place, speed) = (Vector2.Dot(axis, start), Vector2.Dot(axis, velocity));
            if (speed == 0)
            {
                if (Math.Abs(place) > reach)
                    return Never;
                continue;
            }

            reach = MathF.CopySign(reach, speed);
            enter = Math.Max(enter, (-reach - place) / speed);
            leave = Math.Min(leave, (reach - place) / speed);
            if (enter > leave)
                return Never;
        }
        return enter;
    }
}
