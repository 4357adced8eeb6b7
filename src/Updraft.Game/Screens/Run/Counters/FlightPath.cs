namespace Updraft.Game.Screens;

/// <summary>How a pickup flies: it heads for the middle of the screen first, and swings round to its counter.</summary>
/// <param name="trajectory">Progress along the path, over the flight.</param>
/// <param name="lerpCenter">How far the aim has moved from the middle to the counter, over the path.</param>
/// <param name="rotateZ">Turns about the vertical axis, over the flight.</param>
internal sealed class FlightPath(Curve trajectory, Curve lerpCenter, Curve scale, Curve rotateZ)
{
    private readonly Curve _curveTrajectory = trajectory;
    private readonly Curve _curveLerpCenter = lerpCenter;
    private readonly Curve _curveScale = scale;
    private readonly Curve _curveRotateZ = rotateZ;

    /// <summary>Places, turns and scales a picture between points of the screen. Answers how far along the path it is.</summary>
    public float Pose(Widget flyer, Vector2 start, Vector2 center, Vector2 target, float progress)
    {
        var along = _curveTrajectory.Evaluate(progress);
        var aim = Vector2.Lerp(center, target, Maths.Clamp01(_curveLerpCenter.Evaluate(along)));
        flyer.Position = Vector2.Lerp(start, aim, Maths.Clamp01(along));
        flyer.Tilt = new Vector2(0, _curveRotateZ.Evaluate(progress) * 360);
        flyer.Scale = new Vector2(_curveScale.Evaluate(progress));
        return along;
    }

    public static Vector2 ToScreen(Vector2 worldPosition) => Camera.Main?.WorldToScreen(worldPosition) ?? Display.Bounds.Center;
}
