/*
 * Photographs the quests button, the daily and weekly lists, a box tooltip and a claim. Each
 * script goes through InHub, which launches the hub and then gives the quests a mixed state before
 * the action runs. The clicks are spaced by a second so that a window is open before something in
 * it is pressed.
 */
namespace Updraft.Lab;

internal static class QuestShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("hub-quests-button", game => InHub(game, () => game.Wait(2))),
        ("quests-daily", game => InHub(game, () => game.Click(UIQuestButton.QuestsButton))),
        ("quests-weekly", game => InHub(game, () =>
        {
            game.Click(UIQuestButton.QuestsButton);
            game.Wait(1);
            game.Click(UIQuestsSystem.Weekly);
        })),
        ("quests-box-tooltip", game => InHub(game, () =>
        {
            game.Click(UIQuestButton.QuestsButton);
            game.Wait(1);
            game.Click("QuestBox3");
        })),
        ("quests-claimed", game => InHub(game, () =>
        {
            game.Click(UIQuestButton.QuestsButton);
            game.Wait(1);
            game.Click("ClaimStartGameLevels");
        })),
    ];

    /// <summary>A player of some days with the quests open: two collected, one waiting, one under way.</summary>
    private static void InHub(GameDriver game, Action action)
    {
        game.OpenClosedFeatures();
        Veteran.Make();
        game.LaunchToMain();

        var daily = QuestSystem.GetQuests(QuestType.Daily);
        // The first three are all finished, but only 0 and 2 are collected, so 1 is left waiting
        // to be claimed and 3 is under way. At least four daily quests are needed.
        foreach (var quest in daily[..3])
            quest.AddProgress(quest.MaxProgress);
        daily[0].ComplitedAndGetReward();
        daily[2].ComplitedAndGetReward();
        daily[3].AddProgress();
        QuestSystem.GetQuests(QuestType.Weekly)[1].AddProgress(6);
        QuestSystem.OpenRewardContainer(QuestType.Daily, 0);
        game.Wait(0.5f);
        // Opening the container brings up the rewards screen, which would cover the hub.
        UIRewardsResult.Instance.Hide();
        game.Wait(0.5f);
        action();
        game.Wait(1.2f);
    }
}
