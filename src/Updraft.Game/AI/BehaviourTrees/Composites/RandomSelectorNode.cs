/*
 * Draws an untried child at random, stays with it while it runs and drops its index when it fails,
 * so no child is tried twice in one pass. Construct and every reset refill the indices; with none
 * left the node fails.
 */
using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>Tries its children in a random order within one tick, until one does not fail.</summary>
public sealed class RandomSelectorNode(params BehaviourNode[] children) : CompositeNode(children)
{
    private const int None = -1;

    private readonly List<int> _remainingIndices = [];
    private int _currentChildIndex = None;

    public override void Construct(SceneObject owner, Blackboard blackboard)
    {
        base.Construct(owner, blackboard);
        Refill();
    }

    protected override NodeState Execute()
    {
        while (_remainingIndices.Count > 0)
        {
            // A child that was running in an earlier tick is resumed, not drawn anew.
            if (_currentChildIndex == None)
                _currentChildIndex = _remainingIndices.GetRandom();
            if (_childrens[_currentChildIndex].Process() is not NodeState.Failure and var state)
                return state;
            // Remove takes the value, not the position: from [0, 2], a failed child 2 leaves [0].
            _remainingIndices.Remove(_currentChildIndex);
            _currentChildIndex = None;
        }
        return NodeState.Failure;
    }

    protected override void OnResetNode()
    {
        Refill();
        base.OnResetNode();
    }

    private void Refill()
    {
        _currentChildIndex = None;
        _remainingIndices.Clear();
        for (var i = 0; i < _childrens.Length; i++)
            _remainingIndices.Add(i);
    }
}
