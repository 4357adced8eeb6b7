/*
 * Tells the daily quest list from the weekly one wherever quests, timers or boxes are looked up.
 */
namespace Updraft.Game.Progression;

public enum QuestType
{
    Daily = 0,
    Weekly = 1,
}
