/*
 * Collects a pattern's red blocks and subscribes to their damage: a hit that leaves a block alive
 * starts its shake, and one that kills it releases the block.
 */
using Updraft.Game.Patterns;

namespace Updraft.Game.Run;

/// <summary>Red blocks of a pattern picked by chance, each shaking when hit, until it is let go or dies.</summary>
public sealed class ChosenRedBlocks(BlockShakes shakes)
{
    private readonly BlockShakes _shakes = shakes;
    private readonly List<BlockData> _blocks = [];
    /// <summary>
    /// Runs parallel to _blocks: entry i is the subscription of block i, so both lists must grow
    /// and shrink together.
    /// </summary>
    private readonly List<Subscription> _hits = [];

    public IReadOnlyList<BlockData> Blocks => _blocks;

    public int Count => _blocks.Count;

    public BlockData this[int index] => _blocks[index];

    public void Choose(UniversalPattern pattern, float chance)
    {
        foreach (var data in pattern.BlocksData)
        {
            // The roll drops a block when it lands above chance, so a chance of 1 keeps every red
            // block.
            if (!data.Block.Exists() || data.Block.GetColorType != ColorBlockType.RED || Dice.Play.Range(0f, 1f) > chance)
                continue;
            _blocks.Add(data);
            _hits.Add(data.Block.OnApplyDamage.Subscribe(OnBlockHit));
        }
    }

    public void Release(int index)
    {
        _hits[index].Cancel();
        _hits.RemoveAt(index);
        _blocks.RemoveAt(index);
    }

    public void ReleaseAll()
    {
        while (_blocks.Count > 0)
            Release(_blocks.Count - 1);
    }

    private void OnBlockHit(Block block)
    {
        if (block.IsLife)
            _shakes.Start(block);
        else if (_blocks.FindIndex(data => data.Block == block) is var index and >= 0)
            Release(index);
    }
}
