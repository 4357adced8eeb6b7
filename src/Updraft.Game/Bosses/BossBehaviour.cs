using System.Diagnostics.CodeAnalysis;
using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>Runs a boss's tree once through. The boss goes when the root succeeds; if the root fails, it stays, inert.</summary>
public sealed class BossBehaviour(Blackboard blackboard, BehaviourNode root) : BossElement
{
    private readonly Blackboard _blackboard = blackboard;
    private readonly BehaviourNode _root = root;
    private NodeState _state;

    /// <summary>The body; empty until the tree has built it.</summary>
    public List<Block> Blocks => GetBlackboardValue<List<Block>>(BlackboardKeys.BLOCK_LIST, out var blocks) ? blocks : [];

    public bool GetBlackboardValue<T>(BlackboardKey key, [MaybeNullWhen(false)] out T value) =>
        _blackboard.TryGetVariable(key, out value);

    public void SetBlackboardValue<T>(BlackboardKey key, T value) => _blackboard.SetVariable(key, value);

    public override void Spawn()
    {
        BehaviourNode.ConstructAll(Object, Object, _blackboard);
        _state = NodeState.Running;
    }

    public override void Tick(float deltaTime)
    {
        if (_state != NodeState.Running)
            return;
        _state = _root.Process();
        if (_state == NodeState.Success)
            Boss.OnDead();
    }

    public override void Dispose() => _root.ResetNode();
}
