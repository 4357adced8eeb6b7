namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>A node without children. Unless its kind says otherwise, it needs nothing and keeps nothing.</summary>
public abstract class LeafNode : BehaviourNode
{
    protected override bool CheckPrerequisites() => true;

    protected override void OnResetNode() { }
}
