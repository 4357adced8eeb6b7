/*
 * Processes one child a tick and never succeeds, as the index wraps after the last: with three
 * children, (2 + 1) % 3 = 0.
 */
namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>Runs its children in turn, round and round, until one fails.</summary>
public sealed class SequenceLoopNode(params BehaviourNode[] children) : CompositeNode(children)
{
    private int _index;

    protected override bool CheckPrerequisites()
    {
        // Each entry rewinds here, since a reset leaves the index alone.
        _index = 0;
        return base.CheckPrerequisites();
    }

    protected override NodeState Execute()
    {
        var state = _childrens[_index].Process();
        if (state != NodeState.Success)
            return state;
        _index = (_index + 1) % _childrens.Length;
        return NodeState.Running;
    }
}
