using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>Takes blocks that the template placed by hand as the body.</summary>
public sealed class BN_Boss_RegisterBlocks(params Block[] blocks) : BossNode
{
    private readonly Block[] _blocks = blocks;

    protected override NodeState Execute()
    {
        Blackboard.SetVariable(BlackboardKeys.BLOCK_LIST, new List<Block>(_blocks));
        return NodeState.Success;
    }
}
