/*
 * Stores one speed as both base and current, so the move nodes have a step before any health
 * scaling; running it again undoes that scaling.
 */
using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.Bosses;

/// <param name="moveSpeedBase">Cells per second.</param>
public sealed class BN_Boss_Initialize_Stats(float moveSpeedBase = 1) : BossNode
{
    private readonly float _move_speed_base = moveSpeedBase;

    protected override NodeState Execute()
    {
        Blackboard.SetVariable(BlackboardKeys.MOVE_SPEED_BASE, _move_speed_base);
        Blackboard.SetVariable(BlackboardKeys.MOVE_SPEED_CURRENT, _move_speed_base);
        return NodeState.Success;
    }
}
