using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.Bosses;

/// <summary>Broken blocks leave the list, so this is right only while the body is whole.</summary>
public sealed class BN_Boss_CalcFullHealth : BossNode
{
    protected override bool CheckPrerequisites() => Blackboard.ContainsKey(BlackboardKeys.BLOCK_LIST);

    protected override NodeState Execute()
    {
        Blackboard.SetVariable(BlackboardKeys.FULL_HEALTH, Blocks.Sum(block => block.MaxHP));
        return NodeState.Success;
    }
}
