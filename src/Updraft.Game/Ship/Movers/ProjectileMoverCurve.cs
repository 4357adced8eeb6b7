/*
 * Places a shot on a path drawn by two curves, one ahead and one to the side, both read at the
 * distance flown since the path began. Each step works out the target from the start point, then
 * turns the shot towards it and moves it there. The random factors are drawn when the mover is
 * made and again on Renew, so they hold for a whole flight.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <param name="curveX">The way to the side over the distance flown, both in cells.</param>
/// <param name="curveY">The way ahead over the distance flown, both in world units. Its keys must span the flight.</param>
public sealed class ProjectaleMoverSettingCurve(CurveMoveData curveX, CurveMoveData curveY) : ProjectileMoverSetting
{
    private readonly CurveMoveData _curveX = curveX;
    private readonly CurveMoveData _curveY = curveY;

    public CurveMoveData CurveX => _curveX;
    public CurveMoveData CurveY => _curveY;

    public override ProjectileMover CreateMover() => new ProjectileMoverCurve(this);
}

/// <summary>A path shaped by two curves.</summary>
public sealed class ProjectileMoverCurve(ProjectaleMoverSettingCurve setting) : ProjectileMover(setting)
{
    private readonly ProjectaleMoverSettingCurve _setting = setting;
    private float _multiplierX = setting.CurveX.GetRandomMultiplier();
    private float _multiplierY = setting.CurveY.GetRandomMultiplier();
    private Vector2 _startPosition;
    private Vector2 _right;
    private float _distance;

    public override void Renew()
    {
        base.Renew();
        _multiplierX = _setting.CurveX.GetRandomMultiplier();
        _multiplierY = _setting.CurveY.GetRandomMultiplier();
    }

    /// <summary>
    /// Starts the path over from where the shot is now, with the distance back at 0, but keeps the
    /// random factors.
    /// </summary>
    public override void ChangeDirection(Vector2 direction)
    {
        base.ChangeDirection(direction);
        _StartMove();
    }

    protected override void _StartMove() =>
        (_startPosition, _right, _distance) = (Position, Common.Rotation(_direction, 90).Normalized(), 0);

    protected override void _Update(float deltaTime)
    {
        var cell = BlockGenerator.BaseBlockSize;
        _distance += CurrentSpeed * deltaTime;
        // The side curve works in cells: with a cell of 0.5 and a distance of 2 it is asked for 4,
        // and its answer is multiplied by 0.5 to get world units.
        var target = _startPosition
            + _direction * _setting.CurveY.GetEvaluate(_distance, _multiplierY)
            + _right * cell * _setting.CurveX.GetEvaluate(_distance / cell, _multiplierX);
        // The heading comes from the step still to be made, so it is taken before the move.
        Face((target - Position).Normalized());
        Shot.Body.MoveTo(target);
    }
}
