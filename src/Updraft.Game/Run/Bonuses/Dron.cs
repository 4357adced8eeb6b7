namespace Updraft.Game.Run;

/// <summary>Trails a point beside the ship: level with it, and easing after it sideways.</summary>
public sealed class Dron(SceneObject pointShot) : Component
{
    private readonly SceneObject _pointShot = pointShot;
    private readonly float _lerp = 0.9f;
    private SceneObject? _target;

    public SceneObject PointShot => _pointShot;

    /// <summary>The share of the gap that it closes in a second.</summary>
    public float FollowRate { init => _lerp = value; }

    public void Init(SceneObject target) => _target = target;

    public void UpdateCall()
    {
        if (!_target.Exists())
            return;
        var x = float.Lerp(Object.Position.X, _target.Position.X, Maths.Clamp01(_lerp * Clock.Delta));
        Object.Position = _target.Position.WithX(x);
    }
}
