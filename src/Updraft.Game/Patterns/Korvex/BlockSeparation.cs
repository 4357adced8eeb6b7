using Updraft.Game.Run;

namespace Updraft.Game.Patterns;

/// <summary>Calls back when a block tougher than green goes, for whatever reason.</summary>
public sealed class BlockSeparation : Component
{
    private Action<Block>? _spawnBlock;
    private Subscription _blockGone;

    public void Spawn(Block block, Action<Block> spawnNewBlock)
    {
        _spawnBlock = spawnNewBlock;
        if (block.GetColorType > ColorBlockType.GREEN)
            _blockGone = block.OnDestroyE.Subscribe(OnBlockDestroyed);
    }

    private void OnBlockDestroyed(Block block)
    {
        _blockGone.Cancel();
        _spawnBlock?.Invoke(block);
    }
}
