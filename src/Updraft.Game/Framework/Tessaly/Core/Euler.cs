namespace Tessaly;

/// <summary>Rotations as degrees about the three axes, applied in the order z, x, y.</summary>
internal static class Euler
{
    private static readonly Vector3 FullTurn = new(360);

    /// <summary>Brings each angle to 0 or more and below 360.</summary>
    public static Vector3 Normalize(Vector3 angles) =>
        angles - FullTurn * Vector3.Round(angles / 360, MidpointRounding.ToNegativeInfinity);

    public static Vector3 LerpShortest(Vector3 from, Vector3 to, float t) =>
        from + t * new Vector3(Maths.Turn(from.X, to.X), Maths.Turn(from.Y, to.Y), Maths.Turn(from.Z, to.Z));

    public static Quaternion ToQuaternion(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 FromQuaternion(Quaternion q) => Vector3.RadiansToDegrees(new Vector3(
        MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
        MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
        MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))));
}
