namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>Runs its children in turn, finishing at most one in a tick, and fails with the first that fails.</summary>
public class SequenceNode(params BehaviourNode[] children) : CompositeNode(children)
{
    private int _currentChildIndex;

    protected virtual bool StopsAtFailure => true;

    protected override NodeState Execute()
    {
        var state = _childrens[_currentChildIndex].Process();
        if (state == NodeState.Running || state == NodeState.Failure && StopsAtFailure)
            return state;
        return ++_currentChildIndex < _childrens.Length ? NodeState.Running : NodeState.Success;
    }

    protected override void OnResetNode()
    {
        _currentChildIndex = 0;
        base.OnResetNode();
    }
}
