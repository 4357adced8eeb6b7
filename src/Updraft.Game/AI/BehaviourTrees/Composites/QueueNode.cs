namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>A sequence that goes on after a failure, and so always succeeds.</summary>
public sealed class QueueNode(params BehaviourNode[] children) : SequenceNode(children)
{
    protected override bool StopsAtFailure => false;
}
