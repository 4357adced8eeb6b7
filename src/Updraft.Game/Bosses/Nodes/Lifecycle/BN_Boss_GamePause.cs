using Updraft.Game.AI.BehaviourTrees;

namespace Updraft.Game.Bosses;

/// <summary>Runs for as long as the run is paused or over, holding back what comes after it.</summary>
public sealed class BN_Boss_GamePause : BossNode
{
    protected override NodeState Execute() => Boss.IsHeld ? NodeState.Running : NodeState.Success;
}
