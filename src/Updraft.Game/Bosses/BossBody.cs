using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>What is left of the blocks of a boss.</summary>
internal static class BossBody
{
    public static bool IsAlive(Block block) => block.Exists() && block.IsLife;

    public static double CurrentHealth(IReadOnlyList<Block> blocks)
    {
        var health = 0.0;
        for (var i = 0; i < blocks.Count; i++)
            health += IsAlive(blocks[i]) ? blocks[i].CurrentHP : 0;
        return health;
    }
}
