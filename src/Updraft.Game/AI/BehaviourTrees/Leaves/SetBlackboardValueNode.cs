/*
 * Writes its entry to the blackboard and succeeds in the same tick, or fails before Execute when
 * it has no entry.
 */
using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.AI.BehaviourTrees;

public sealed class SetBlackboardValueNode(BlackboardEntryData? entry) : LeafNode
{
    public BlackboardEntryData? Entry { get; } = entry;

    protected override bool CheckPrerequisites() => Entry is not null;

    protected override NodeState Execute()
    {
        Entry?.SetValueOnBlackboard(Blackboard);
        return NodeState.Success;
    }
}
