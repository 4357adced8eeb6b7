using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.Bosses;

/// <summary>Moves the boss's root at its current speed.</summary>
public abstract class BossMoveNode(float speedMultiplier) : BossNode
{
    private readonly float _speed_multiplier = speedMultiplier;

    protected override bool CheckPrerequisites() => Blackboard.ContainsKey(BlackboardKeys.ROOT_TRANSFORM);

    protected override NodeState Execute() =>
        Root is { } root && TryGetStep(_speed_multiplier, out var step)
        && Blackboard.TryGetVariable(BlackboardKeys.CURRENT_SIZE, out Vector4 size)
            ? Move(root, step, new Box(size.X, size.Z, size.Y, size.W))
            : NodeState.Failure;

    /// <param name="step">The distance to cover in this tick.</param>
    /// <param name="body">The blocks' reach from the root.</param>
    protected abstract NodeState Move(SceneObject root, float step, Box body);

    /// <summary>Succeeds within one step of the target, and stays there rather than on it.</summary>
    protected static NodeState Approach(SceneObject root, Vector2 target, float step, Box body)
    {
        var way = Arena.Screen.RoomFor(body).Clamp(target) - root.Position;
        if (way.LengthSquared() < step * step)
            return NodeState.Success;
        root.Position += way.Normalized() * step;
        return NodeState.Running;
    }
}
