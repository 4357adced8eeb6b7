using MessagePack;

namespace Updraft.Game.Equipment;

public static partial class SkinSystem
{
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed class DataSave
    {
        /// <summary>The selected skin.</summary>
        public SkinShip.ID ShinShip_ID;

        /// <summary>In the order they were obtained.</summary>
        public List<SkinShip.ID> SkinsOpen = [SkinShip.ID.None];
    }
}
