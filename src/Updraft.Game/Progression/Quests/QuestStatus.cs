/*
 * The stages a quest passes in order: counting, reward waiting, reward taken.
 */
namespace Updraft.Game.Progression;

public enum QuestStatus
{
    Progress = 0,
    GiftReward = 1,
    Complited = 2,
}
