/*
 * Flies a shot out and back on a path worked out from its start point rather than from its last
 * position. Each step carries the start along with the ship, changes the distance flown, and reads
 * the offsets and the size from the curves. Reaching the limit switches to the way back, and
 * reaching zero there returns the shot to the pool.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>Out along one side of a loop and back along the other. The loop climbs with the ship.</summary>
public sealed class ProjectileMoverBoomerang(ProjectileMoverSettingBoomerang setting) : ProjectileMover(setting)
{
    private readonly ProjectileMoverSettingBoomerang _setting = setting;
    private Vector2 _startPosition;
    private Vector2 _right;
    private float _distance;
    private float _distanceLimit;
    private Status _status;

    public enum Status
    {
        Out = 0,
        Back = 1,
        BackV2 = 2,
        BackV3 = 3,
    }

    /// <summary>From a point to the middle of the screen at a fraction of its height.</summary>
    public static float DistanceToTurn(Vector2 from, float limitScreen) =>
        Vector2.Distance(from, new Vector2(0, CameraBounds.GetDownY() + CameraBounds.WorldScreenHeight * limitScreen));

    /// <summary>
    /// The path hangs on the direction taken at the start, so a change midway would swing the whole
    /// loop about its start point; it is ignored.
    /// </summary>
    public override void ChangeDirection(Vector2 direction) { }

    protected override void _StartMove()
    {
        (_startPosition, _right) = (Position, Common.Rotation(_direction, 90).Normalized());
        (_distance, _distanceLimit, _status) = (0, DistanceToTurn(Position, _setting.LimitScreen), Status.Out);
    }

    protected override void _Update(float deltaTime)
    {
        // On the way back the sign does two things: it runs the distance down and puts the
        // sideways offset on the other side.
        var way = _status == Status.Out ? 1 : -1;
        _startPosition.Y += PlayerManager.player.GetVelocity * deltaTime;
        _distance += way * CurrentSpeed * deltaTime;

        var fraction = Maths.Fraction(0, _distanceLimit, _distance);
        var target = _startPosition
            + _direction * _setting.CurveY.Evaluate(_distance) * _setting.MultiplierCurveY
            + way * _right * _setting.CurveX.Evaluate(fraction) * _setting.MultiplierCurveX;
        Shot.Transform.Scale = new Vector2(Shot.Size * _setting.CurveScale.Evaluate(fraction));
        Shot.Body.TurnTo(Vector2.UnitY.AngleTo(target - Position));
        Shot.Body.MoveTo(target);

        // An overshoot is cut off at the turn: with a limit of 8, a distance of 8.3 becomes 8, and
        // the way back is measured from there.
        if (_status == Status.Out && _distance >= _distanceLimit)
            (_distance, _status) = (_distanceLimit, Status.Back);
        else if (_status == Status.Back && _distance <= 0)
            Shot.ReturnToPool();
    }
}
