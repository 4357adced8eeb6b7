namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>A node over others, whose objects it takes as its children. Without any, it fails.</summary>
public abstract class CompositeNode : BehaviourNode
{
    protected readonly BehaviourNode[] _childrens;

    protected CompositeNode(BehaviourNode[] children)
    {
        _childrens = children;
        foreach (var child in children)
            Object.AddChild(child.Object);
    }

    protected override bool CheckPrerequisites() => _childrens.Length > 0;

    protected override void OnResetNode()
    {
        foreach (var child in _childrens)
            child.ResetNode();
    }
}
