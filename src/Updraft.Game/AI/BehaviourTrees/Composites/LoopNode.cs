namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>Processes every child in every tick, for ever.</summary>
public sealed class LoopNode(params BehaviourNode[] children) : CompositeNode(children)
{
    protected override NodeState Execute()
    {
        foreach (var child in _childrens)
            child.Process();
        return NodeState.Running;
    }
}
