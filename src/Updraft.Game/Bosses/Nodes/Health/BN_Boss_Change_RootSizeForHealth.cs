using Updraft.Game.AI.BehaviourTrees;

namespace Updraft.Game.Bosses;

/// <param name="sizeClamp">The boss's scale at full health and at none.</param>
public sealed class BN_Boss_Change_RootSizeForHealth(Vector2 sizeClamp) : BossNode
{
    private readonly Vector2 _sizeClamp = sizeClamp;

    protected override NodeState Execute()
    {
        if (Root is not { } root || !TryScaleByHealth(_sizeClamp, out var scale))
            return NodeState.Failure;
        root.Scale = new Vector2(scale);
        return NodeState.Success;
    }
}
