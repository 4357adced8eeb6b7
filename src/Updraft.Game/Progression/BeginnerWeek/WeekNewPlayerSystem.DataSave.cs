using MessagePack;

namespace Updraft.Game.Progression;

public static partial class WeekNewPlayerSystem
{
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed class DataSave
    {
        /// <summary>The player may still get the event.</summary>
        public bool IsNewPlayer;
        public bool IsActive;
        public string DateStart = "";

        /// <summary>The quests of each day that has opened.</summary>
        public List<Quest.Data[]> QuestDayData = [];
        public int CountTakeReward;
    }
}
