using System.Globalization;

namespace Updraft.Game.Framework;

/// <summary>Directions and facing, in degrees counter-clockwise, and the reading of numbers that people typed.</summary>
public static class Common
{
    // Below this product of squared lengths, two vectors have no angle between them.
    private const float NoDirection = 1e-30f;

    public static Vector2 Rotation(Vector2 direction, float angle) => direction.Rotated(angle);

    public static Vector3 Rotation(Vector3 direction, float angle) => new(direction.AsVector2().Rotated(angle), 0);

    public static Vector2 CalcVector(float angle, Vector2 forword) => Rotation(forword, angle);

    /// <summary>Turns an object so that what points along the world direction <paramref name="eye"/> faces the target.</summary>
    public static void LookAt2D(SceneObject me, Vector2 eye, Vector2 target) => me.Rotation = LookAt2DQuaternion(me, eye, target);

    public static void LookAt2D(SceneObject me, Vector2 eye, SceneObject target) => LookAt2D(me, eye, target.Position);

    public static void LookAt2D(Body me, Vector2 eye, Vector2 target) => LookAt2D(me.Object, eye, target);

    /// <summary>The rotation that <c>LookAt2D</c> would set, from -180 to 180.</summary>
    public static float LookAt2DQuaternion(SceneObject me, Vector2 eye, Vector2 target) =>
        Facing(me.Rotation, eye, target - me.Position);

    public static float LookAt2DQuaternion(Body me, Vector2 eye, Vector2 target) => LookAt2DQuaternion(me.Object, eye, target);

    public static bool TryConvertDouble(string t, out double value) => TryConvertFraction(t, out value);

    public static bool TryConvertFloat(string t, out float value) => TryConvertFraction(t, out value);

    public static bool TryConvertInt(string t, out int value) => TryConvert(t, out value);

    private static float Facing(float rotation, Vector2 eye, Vector2 toTarget)
    {
        var turn = eye.LengthSquared() * toTarget.LengthSquared() < NoDirection ? 0 : eye.AngleTo(toTarget);
        return Maths.Turn(0, rotation + turn);
    }

    private static bool TryConvert<T>(string text, out T value)
        where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Any, CultureInfo.CurrentCulture, out value)
        || T.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out value);

    private static bool TryConvertFraction<T>(string text, out T value)
        where T : struct, INumber<T> =>
        TryConvert(text, out value)
        || T.TryParse(text.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out value);
}
