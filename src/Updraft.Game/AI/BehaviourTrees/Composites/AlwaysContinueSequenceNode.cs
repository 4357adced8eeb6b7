namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>Runs all its children in order, as many in a tick as finish, and fails at the end if any did.</summary>
public sealed class AlwaysContinueSequenceNode(params BehaviourNode[] children) : CompositeNode(children)
{
    private int _currentChildIndex;
    private bool _hasFailure;

    protected override NodeState Execute()
    {
        for (; _currentChildIndex < _childrens.Length; _currentChildIndex++)
        {
            var state = _childrens[_currentChildIndex].Process();
            if (state == NodeState.Running)
                return state;
            _hasFailure |= state == NodeState.Failure;
        }
        return _hasFailure ? NodeState.Failure : NodeState.Success;
    }

    protected override void OnResetNode()
    {
        (_currentChildIndex, _hasFailure) = (0, false);
        base.OnResetNode();
    }
}
