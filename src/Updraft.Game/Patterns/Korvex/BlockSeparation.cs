using Updraft.Game.Run;

namespace Updraft.Game.Patterns;

/// <summary>Calls back when a block tougher than green goes, for whatever reason.</summary>
public sealed class BlockSeparation : Component
{
    private Action<Block>? _spawnBlock;

    public void Spawn(Block block, Action<Block> spawnNewBlock)
    {
        _spawnBlock = spawnNewBlock;
        if (block.GetColorType > ColorBlockType.GREEN)
            block.OnDestroyE += OnBlockDestroyed;
    }

    private void OnBlockDestroyed(Block block)
    {
        block.OnDestroyE -= OnBlockDestroyed;
        _spawnBlock?.Invoke(block);
    }
}
