using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Patterns;

namespace Updraft.Game.Bosses;

/// <summary>Shares a multiple of the spawn health among the blocks. Run it only once: it scales their positions.</summary>
public sealed class BN_Boss_BlockInitialize(float multiplierHP = 7) : BossNode
{
    private readonly float _multiplierHP = multiplierHP;

    protected override NodeState Execute()
    {
        Blackboard.TryGetVariable(BlackboardKeys.SPAWN_HEALTH, out double spawnHealth);
        var share = spawnHealth * (_multiplierHP / Blocks.Count);
        foreach (var block in Blocks)
        {
            block.SetImmortaContrinue(true);
            var hp = share * BlockMultiplierHP.GetMultiplier(HPType.Boss, block.GetColorType);
            block.Initialize(hp, scoreOn: true, isBoss: true);
            block.SetLayer(0, SortingLayers.BossID);
        }
        return NodeState.Success;
    }
}
