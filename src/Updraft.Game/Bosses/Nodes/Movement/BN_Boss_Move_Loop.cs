using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>Bounces the boss between the screen's sides and two heights, for ever.</summary>
/// <param name="borderScreenY">The lower and the upper height, as screen fractions.</param>
public sealed class BN_Boss_Move_Loop(Vector2 borderScreenY, float speedMultiplier = 1) : BossMoveNode(speedMultiplier)
{
    private readonly Vector2 _borderScreenY = borderScreenY;
    private readonly Vector2 _borderScreenY_Offset;
    private readonly Vector2 _angle = new(30, 60);
    private Vector2 _direction;
    private Vector2 _borderY;

    /// <summary>Cells added to each height.</summary>
    public Vector2 BorderOffset { init => _borderScreenY_Offset = value; }

    /// <summary>The range of the course's angle to the horizontal.</summary>
    public Vector2 Angle { init => _angle = value; }

    /// <summary>Takes the new direction and the side that was hit.</summary>
    public Action<Vector2, Side>? OnChangeDirection { get; init; }

    public override void Construct(SceneObject owner, Blackboard blackboard)
    {
        base.Construct(owner, blackboard);
        _direction = Arena.RandomDiagonal(_angle);
    }

    protected override NodeState Move(SceneObject root, float step, Box body)
    {
        _borderY = Arena.Borders(_borderScreenY, _borderScreenY_Offset);
        var room = Arena.Band(_borderY).RoomFor(body);
        var position = root.Position + _direction * step;
        Announce(Arena.Bounce(ref position.X, ref _direction.X, room.Min.X, room.Max.X), Side.Left, Side.Right);
        Announce(Arena.Bounce(ref position.Y, ref _direction.Y, room.Min.Y, room.Max.Y), Side.Bottom, Side.Top);
        root.Position = position;
        return NodeState.Running;
    }

    private void Announce(int bound, Side lower, Side upper)
    {
        if (bound != 0)
            OnChangeDirection?.Invoke(_direction, bound < 0 ? lower : upper);
    }
}
