namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>Tries its children in order within one tick, until one does not fail.</summary>
public sealed class SelectorNode(params BehaviourNode[] children) : CompositeNode(children)
{
    private int currentChildIndex;

    protected override NodeState Execute()
    {
        for (; currentChildIndex < _childrens.Length; currentChildIndex++)
        {
            if (_childrens[currentChildIndex].Process() is not NodeState.Failure and var state)
                return state;
        }
        return NodeState.Failure;
    }

    /// <summary>A running child is left as it is, and resumes when its turn comes again.</summary>
    protected override void OnResetNode() => currentChildIndex = 0;
}
