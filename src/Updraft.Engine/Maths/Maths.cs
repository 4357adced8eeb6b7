namespace Updraft.Engine;

/// <summary>Plane geometry that the base library lacks. Angles are degrees, counter-clockwise.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where a value lies between two others, clamped; 0 when they are equal.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The signed angle that turns this direction into another.</summary>
    public static float AngleTo(this Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));

    public static Vector2 MovedTowards(this Vector2 from, Vector2 to, float maxDistance) =>
        Vector2.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized() * maxDistance;
}
