using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Bosses;

/// <summary>Lifts the boss by one frame of the ship's climb. Without it in every tick, the boss drops off the screen.</summary>
public sealed class BN_Boss_PlayerMove_Compensation : BossNode
{
    private Player? _player;

    public override void Construct(SceneObject owner, Blackboard blackboard)
    {
        base.Construct(owner, blackboard);
        _player = PlayerManager.player;
    }

    protected override NodeState Execute()
    {
        if (Root is not { } root)
            return NodeState.Failure;
        if (!GameManager.IsGameFinished && _player is not null)
            root.Position += Vector2.UnitY * (_player.GetVelocity * Clock.Delta);
        return NodeState.Success;
    }
}
