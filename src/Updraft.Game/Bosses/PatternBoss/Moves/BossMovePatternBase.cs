using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>One move of a pattern boss. It ticks by itself from its start to its end.</summary>
public abstract class BossMovePatternBase : Component
{
    private readonly BossMovePatternBase[] _nextMovePatternVariants = [];
    private Action<BossMovePatternBase>? _callback;
    private BossPattern? _boss;

    /// <summary>One of these follows the move, in place of the stage's loop.</summary>
    public BossMovePatternBase[] NextMovePatternVariants
    {
        get => _nextMovePatternVariants;
        init => _nextMovePatternVariants = value;
    }

    public bool IsStart { get; private set; }

    protected Vector2 BossPosition { get => Moved.Object.Position; set => Moved.Object.Position = value; }

    /// <summary>The boss's reach from its position.</summary>
    protected Box BossSize => Box.Around(Vector2.Zero, new Vector2(Moved.SizeX, Moved.SizeY) * Arena.Cell);

    private BossPattern Moved => _boss ?? throw new InvalidOperationException("The move has not been started.");

    public void StartMove(BossPattern boss, Action<BossMovePatternBase>? callback)
    {
        (_boss, _callback) = (boss, callback);
        _StartMove();
        IsStart = true;
    }

    /// <summary>Ends the move without calling back.</summary>
    public void StopMove()
    {
        if (!IsStart)
            return;
        _EndMove();
        IsStart = false;
    }

    public void EndMove()
    {
        StopMove();
        _callback?.Invoke(this);
    }

    protected virtual void _StartMove() { }

    protected virtual void _Update() { }

    protected virtual void _EndMove() { }

    /// <summary>The way to a point in screen fractions, or to as near it as keeps the boss on the screen.</summary>
    protected Vector2 WayTo(Vector2 screenPoint) =>
        Arena.Screen.RoomFor(BossSize).Clamp(CameraBounds.ScreenToWorld(screenPoint)) - BossPosition;

    /// <summary>Goes a frame along a way, at a speed in cells per second, unless the boss has arrived.</summary>
    protected bool Travel(Vector2 way, float speed)
    {
        var hasArrived = way.LengthSquared() < 0.02f * Arena.Cell;
        if (!hasArrived)
            BossPosition += way.Normalized() * (speed * Arena.Cell * Clock.Delta);
        return hasArrived;
    }

    protected sealed override void OnUpdate()
    {
        if (IsStart)
            _Update();
    }
}
