using MessagePack;

namespace Updraft.Game.Run;

public sealed partial class GameManager
{
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed class DataSave
    {
        /// <summary>One record for each mode of the scene, in its order.</summary>
        public GameModeBase.DataModeSave[] ModesData = [];
    }
}
