namespace Updraft.Game.Ship;

/// <summary>Leans the hull into a turn.</summary>
public sealed class ShipBanking(SceneObject hull) : Component
{
    /// <summary>The sideways speed of a full lean, in ship sizes per second.</summary>
    private const float FullLeanSpeed = 9;

    private const float MaxRoll = 42;
    private const float MaxYaw = 11;
    private const float Response = 14;

    private float _lastX;
    private float _lean;

    protected override void OnLateUpdate()
    {
        if (Clock.Delta == 0)
            return;
        var speed = (Object.Position.X - _lastX) / Clock.Delta / Object.Scale.X;
        _lastX = Object.Position.X;
        _lean = float.Lerp(Math.Clamp(speed / FullLeanSpeed, -1, 1), _lean, MathF.Exp(-Response * Clock.Delta));
        (hull.Tilt, hull.LocalRotation) = (new Vector2(0, MaxRoll * _lean), -MaxYaw * _lean);
    }
}
