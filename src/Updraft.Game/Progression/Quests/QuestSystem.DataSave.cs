/*
 * The saved record of both quest lists, which QuestSystem writes again whenever a quest's progress
 * or status changes.
 */
using MessagePack;

namespace Updraft.Game.Progression;

public static partial class QuestSystem
{
    [MessagePackObject(keyAsPropertyName: true)]
    public sealed class DataSave
    {
        public string LastDayUpdate = "";
        public string LastWeekUpdate = "";
        public List<Quest.Data> Daily = [];
        public List<Quest.Data> Weekly = [];

        /// <summary>Reward boxes opened since the last renewal.</summary>
        public int DailyOpenCase;
        /// <summary>
        /// Like the daily count, also the index of the next box that CanOpen accepts.
        /// </summary>
        public int WeeklyOpenCase;
    }
}
