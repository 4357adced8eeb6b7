using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>Moves single blocks to other drawing layers.</summary>
public sealed class BN_Boss_OverrideLayerBlocks(params BN_Boss_OverrideLayerBlocks.BlockLayer[] data) : BossNode
{
    private readonly BlockLayer[] _data = data;

    protected override NodeState Execute()
    {
        foreach (var entry in _data)
            entry.Block.SetLayer(entry.Layer, DrawLayers.IdOf(entry.LayerID));
        return NodeState.Success;
    }

    /// <param name="LayerID">The layer's name.</param>
    /// <param name="Layer">The order within it.</param>
    public readonly record struct BlockLayer(Block Block, string LayerID, int Layer);
}
