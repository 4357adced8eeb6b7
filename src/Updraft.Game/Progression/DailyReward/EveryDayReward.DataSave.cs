using MessagePack;

namespace Updraft.Game.Progression;

public static partial class EveryDayReward
{
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed class DataSave
    {
        /// <summary>In whole local days since the year 1.</summary>
        public int DateDayLastReward;

        /// <summary>The next day to collect, from 0 to 6.</summary>
        public int Day;
        public int Week;
        public string RewardSettingID = "";
        public bool IsTutorial;
    }
}
