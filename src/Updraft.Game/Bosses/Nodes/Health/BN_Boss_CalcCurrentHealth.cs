/*
 * Stores the health that BossBody works out from the block list; the health check and the health
 * scaling read this stored value, so run it before them.
 */
using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.Bosses;

public sealed class BN_Boss_CalcCurrentHealth : BossNode
{
    protected override bool CheckPrerequisites() => Blackboard.ContainsKey(BlackboardKeys.BLOCK_LIST);

    protected override NodeState Execute()
    {
        Blackboard.SetVariable(BlackboardKeys.CURRENT_HEALTH, BossBody.CurrentHealth(Blocks));
        return NodeState.Success;
    }
}
