using Updraft.Game.Ship;

namespace Updraft.Game.Run;

/// <summary>The bus's events about blocks, declared beside the block, which the framework may not name.</summary>
public static class BlockEvents
{
    private static Event<Block> _generated = new("BlockGenerated");
    private static Event<Block, double, AbilityType> _applyDamage = new("BlockApplyDamage");
    private static Event<Block, double, float> _goldChangeCombo = new("BlockGoldChangeCombo");

    extension(Events)
    {
        public static Event<Block> BlockGenerated { get => _generated; set => _generated = value; }

        /// <summary>The block, the damage that counted, and what dealt it.</summary>
        public static Event<Block, double, AbilityType> BlockApplyDamage { get => _applyDamage; set => _applyDamage = value; }

        /// <summary>The golden block, the damage that counted, and the new combo.</summary>
        public static Event<Block, double, float> BlockGoldChangeCombo
        {
            get => _goldChangeCombo;
            set => _goldChangeCombo = value;
        }
    }
}
