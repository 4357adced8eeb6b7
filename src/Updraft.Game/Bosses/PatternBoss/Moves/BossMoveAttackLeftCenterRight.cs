/*
 * Takes the boss through three legs, one for each Status. Each frame it travels towards the leg's
 * end and turns the distance left into the share of the leg done. On the attack leg that share
 * decides when the next shot falls, and on arrival NextStep begins the next leg or ends the move.
 */
using Updraft.Game.Patterns;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>Flies to a start, drops evenly spaced shots on the way to a second point, and leaves for a third.</summary>
/// <remarks>The points are screen fractions.</remarks>
public sealed class BossMoveAttackLeftCenterRight(
    BossAttackSystem generator, Vector2 startPoint, Vector2 pointEndAttack, Vector2 endPoint) : BossMovePatternBase
{
    private const float ShotDelay = 0.2f;
    private const float GrowTime = 0.75f;

    private readonly BossAttackSystem _generator = generator;
    private readonly Vector2 _startPoint = startPoint;
    private readonly Vector2 _pointEndAttack = pointEndAttack;
    private readonly Vector2 _endPoint = endPoint;
    private readonly float _speed = 1;
    /// <summary>
    /// A float, so that dividing the shot count by it keeps the fraction.
    /// </summary>
    private readonly float _attackRate = 5;
    private readonly int _matrixSize = 1;
    private readonly ColorBlockType _block;
    private Status _status;
    private float _startDist;
    private float _progressMove;
    private int _attackCount;

    private enum Status
    {
        MoveToStart = 0,
        Attacked = 1,
        MoveToEnd = 2,
    }

    /// <summary>Cells per second.</summary>
    public float Speed { init => _speed = value; }

    /// <summary>How many shots fall on the way.</summary>
    public float AttackRate { init => _attackRate = value; }

    /// <summary>The side of each square shot, in blocks.</summary>
    public int MatrixSize { init => _matrixSize = value; }

    public ColorBlockType BlockColor { init => _block = value; }

    private Vector2 Way => WayTo(_status switch
    {
        Status.MoveToStart => _startPoint,
        Status.Attacked => _pointEndAttack,
        _ => _endPoint,
    });

    protected override void _StartMove() => (_status, _progressMove, _attackCount) = (Status.MoveToStart, 0, 0);

    protected override void _Update()
    {
        var way = Way;
        var hasArrived = Travel(way, _speed);
        _progressMove = hasArrived ? 1 : 1 - way.Length() / _startDist;
        // With 5 shots they fall at 0, 0.2, 0.4, 0.6 and 0.8 of the leg, one a frame at most.
        if (_status == Status.Attacked && _attackCount < _attackRate && _progressMove >= _attackCount / _attackRate)
            Attack();
        if (hasArrived)
            NextStep();
    }

    private void Attack()
    {
        // The half aims each shot at the middle of its part: 0.1, 0.3, 0.5, 0.7 and 0.9 of the way
        // for 5 shots. The increment here is what raises the threshold for the next one.
        var point = Vector2.Lerp(_startPoint, _pointEndAttack, Maths.Clamp01((_attackCount++ + 0.5f) / _attackRate));
        var matrix = Matrices.Fill(_matrixSize, _matrixSize, (_, _) => (int)_block + 1);
        // The point stays a screen fraction until the generator asks for it, so it is right for
        // wherever the camera is by then.
        _generator.ShotPattern(matrix, ShotDelay, () => CameraBounds.ScreenToWorld(point), linePrecast: true, GrowTime);
    }

    private void NextStep()
    {
        _progressMove = 0;
        // The status moves on before EndMove is called, because the callback may start this same
        // move again, and that reset must come last.
        if (_status++ == Status.MoveToEnd)
            EndMove();
        else
            _startDist = Way.Length();
    }
}
