using MessagePack;

namespace Updraft.Game.Run;

public abstract partial class GameModeBase
{
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed class DataModeSave
    {
        public GameModeID ModeID;

        /// <summary>In whole local days since the year 1.</summary>
        public int DayLastPlay;

        /// <summary>Runs started on that day.</summary>
        public int CountPlay;
        public int CountPlayOvertime;

        /// <summary>The player's highest level when this mode last started.</summary>
        public int LastLevel;
        public float Progress;
    }
}
