/*
 * Each fixed step works out a target point, then turns and moves the body to it. On the way out
 * the target is computed afresh from the start point, the direction and the distance flown, not
 * added to the last position. Once the distance reaches the limit set at spawn, the status changes
 * and the shot heads straight for the ship, which ends the flight.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>Flies a curve of its own and then back to the ship, through every block. It never asks its hit handlers.</summary>
/// <param name="curveX">The way to the side, over the fraction of the outward flight.</param>
/// <param name="curveY">The way ahead, over the distance flown.</param>
public sealed class Boomerang(ProjectileTag tag, ShotLook look, Curve curveX, Curve curveY)
    : FlyingProjectile(tag, radius: 0.3f, look),
        IRicochetProjectile, IProjectileColorChange, IProjectileIconChange, IProjectileTrailChange
{
    private const float CatchDistance = 0.1f;

    private readonly ShotLook _look = look;
    private readonly Curve _curveX = curveX;
    private readonly Curve _curveY = curveY;
    private readonly float _multiplierCurveX = 1;
    private readonly float _multiplierCurveY = 1;
    private readonly float _ballVelocity = 15;
    private readonly float _limitScreen = 0.75f;

    private Vector2 _startPosition;
    private Vector2 _direction;
    private Vector2 _right;
    private float _speed;
    /// <summary>
    /// Distance flown on the way out, then the gap left to the ship on the way back.
    /// </summary>
    private float _distance;
    private float _distanceLimit;
    private Status _status;

    public enum Status
    {
        Out = 0,
        Back = 1,
        BackV2 = 2,
    }

    protected override float ScreenMargin => 1;

    /// <summary>
    /// Begins the curve again from the point of the bounce, so an outward flight gets its whole
    /// distance limit anew. The status is left alone: a shot already returning still heads for the
    /// ship.
    /// </summary>
    public void Recochet(CollisionVector vector) =>
        (_startPosition, _distance, _direction) = (Position, 0, Bounce(_direction, vector));

    public void SetColor(Rgba color) => _look.SetColor(color);

    public void SetSprite(Sprite? sprite) => _look.SetSprite(sprite);

    public void SetTrail(RarenessItem rareness, Sprite? icon, Rgba color) => _look.SetTrail(rareness, icon, color);

    protected override void _Spawn()
    {
        // Also undoes the shrinking that bounces left from an earlier flight.
        _rootT.Scale = new Vector2(Size);
        (_startPosition, _direction, _right) = (Position, ShotDirection, Common.Rotation(ShotDirection, 90));
        (_speed, _distance, _status) = (_ballVelocity * ProjectileMover.ClimbFactor, 0, Status.Out);
        _distanceLimit = ProjectileMoverBoomerang.DistanceToTurn(_startPosition, _limitScreen);
        SoundManager.PlayBall();
    }

    protected override void Fly(float seconds)
    {
        var ship = PlayerManager.player;
        // Carries the whole outward curve along with the ship: at a velocity of 5, a step of 0.02
        // s lifts it by 0.1.
        _startPosition.Y += ship.GetVelocity * seconds;
        var target = _status == Status.Out ? FlyOut(seconds) : FlyBack(ship.Object.Position, seconds);
        _rb2D.TurnTo(Vector2.UnitY.AngleTo(target - Position));
        _rb2D.MoveTo(target);
    }

    protected override void Touch(SceneObject other)
    {
        if (other.Tag == Tags.Block)
            other.Get<Block>()?.ApplyDamage(ShootingPower, AbilityParent);
    }

    private Vector2 FlyOut(float seconds)
    {
        _distance += _speed * seconds;
        // The step that reaches the limit still answers a point on the curve; the return begins
        // with the next step.
        if (_distance >= _distanceLimit)
            _status = Status.BackV2;
        // The two curves are read on different scales: 3 units into a limit of 6, curveY is read
        // at 3 and curveX at 0.5.
        return _startPosition
            + _direction * _curveY.Evaluate(_distance) * _multiplierCurveY
            + _right * _curveX.Evaluate(Maths.Fraction(0, _distanceLimit, _distance)) * _multiplierCurveX;
    }

    private Vector2 FlyBack(Vector2 ship, float seconds)
    {
        var target = Position.MovedTowards(ship, _speed * seconds);
        _distance = Vector2.Distance(ship, target);
        if (_distance <= CatchDistance)
            ReturnToPool();
        return target;
    }
}
