using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>Plays the destroy wave from where the last block broke, and runs until it is over.</summary>
public sealed class BN_Boss_Dying : BossNode
{
    private const NodeState NoWave = NodeState.Failure;

    private NodeState _wave = NoWave;

    protected override NodeState Execute()
    {
        if (_wave == NoWave)
            PlayWave();
        return _wave;
    }

    protected override void OnResetNode() => _wave = NoWave;

    private void PlayWave()
    {
        _wave = NodeState.Running;
        DestroyWave.PlayWave(
            Blackboard.TryGetVariable(BlackboardKeys.BlockBrokenPosition, out Vector2 position) ? position : Object.Position,
            () => _wave = NodeState.Success);
    }
}
