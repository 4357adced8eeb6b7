using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.Bosses;

/// <param name="speedClamp">The factors on the base speed at full health and at none.</param>
public sealed class BN_Boss_Change_CurrentSpeedForHealth(Vector2 speedClamp) : BossNode
{
    private readonly Vector2 _speedClamp = speedClamp;

    protected override NodeState Execute()
    {
        if (!Blackboard.TryGetVariable(BlackboardKeys.MOVE_SPEED_BASE, out float speed)
            || !TryScaleByHealth(_speedClamp, out var factor))
            return NodeState.Failure;
        Blackboard.SetVariable(BlackboardKeys.MOVE_SPEED_CURRENT, speed * factor);
        return NodeState.Success;
    }
}
