namespace Updraft.Game.Bosses;

/// <summary>Bounces between the screen's sides and two heights, given as screen fractions. It never ends by itself.</summary>
public sealed class BossMoveOldInfinityPattern(Vector2 borderScreenY) : BossMovePatternBase
{
    private readonly Vector2 _borderScreenY = borderScreenY;
    private readonly Vector2 _speed = new(2.5f);
    private Vector2 _direction;
    private Box _size;
    private Vector2 _borderY;

    /// <summary>Cells per second, along each axis.</summary>
    public Vector2 Speed { init => _speed = value; }

    protected override void _StartMove() => (_direction, _size) = (Vector2.One, BossSize);

    protected override void _Update()
    {
        _borderY = Arena.Borders(_borderScreenY);
        var room = Arena.Screen.RoomFor(_size);
        var position = BossPosition + _direction * _speed * (Arena.Cell * Clock.Delta);
        Arena.Bounce(ref position.X, ref _direction.X, room.Min.X, room.Max.X);
        Arena.Bounce(ref position.Y, ref _direction.Y, _borderY.X, _borderY.Y);
        BossPosition = position;
    }
}
