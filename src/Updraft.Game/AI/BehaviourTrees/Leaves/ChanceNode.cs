using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>Succeeds with the percentage that a float on the blackboard gives.</summary>
public sealed class ChanceNode(string chanceKey) : LeafNode
{
    private readonly BlackboardKey _chanceKey = new(chanceKey);
    private float _chance;

    protected override bool CheckPrerequisites() => Blackboard.TryGetVariable(_chanceKey, out _chance);

    protected override NodeState Execute() => _chance.CheckChance() ? NodeState.Success : NodeState.Failure;
}
