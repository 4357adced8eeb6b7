using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.Bosses;

/// <summary>Fails when no health is left, which is how a tree leaves the fight.</summary>
public sealed class BN_Boss_CheckCurrentHealth : BossNode
{
    protected override bool CheckPrerequisites() => Blackboard.ContainsKey(BlackboardKeys.CURRENT_HEALTH);

    protected override NodeState Execute() =>
        Blackboard.TryGetVariable(BlackboardKeys.CURRENT_HEALTH, out double health) && health > 0
            ? NodeState.Success
            : NodeState.Failure;
}
