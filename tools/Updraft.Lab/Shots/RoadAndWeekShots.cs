/*
 * Photographs the trophy road and the beginner week, from their hub buttons to their windows and
 * rewards. Opened gives the trophies and, if asked, a start date for the week, then launches and
 * runs the action. The actions claim or finish things through the systems themselves and use
 * clicks to open the windows.
 */
namespace Updraft.Lab;

internal static class RoadAndWeekShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("hub-trophy-road", game => Opened(game, 430, () => game.Wait(1))),
        ("trophy-road", game => Opened(game, 430, () => game.Click(UITrophyRoadButton.TrophyRoad))),
        ("trophy-road-claimed", game => Opened(game, 1300, () =>
        {
            // Claiming brings up the rewards screen, which has to be closed before the road's
            // button can be clicked.
            TrophyRoadSystem.Claim(0, 1, 2, 3);
            game.Wait(2);
            game.Click(UIRewardsResult.CloseRewards);
            game.Click(UITrophyRoadButton.TrophyRoad);
        })),
        ("trophy-road-rewards", game => Opened(game, 300, () =>
        {
            game.Click(UITrophyRoadButton.TrophyRoad);
            game.Wait(1);
            game.Click(UITrophyRoad.ClaimAllTrophies);
        })),
        ("beginner-week", game => Opened(game, 0, () =>
        {
            game.Click(UIWeekNewPlayerButton.BeginnerWeek);
            game.Wait(0.5f);
            // Days count from zero. A start 50 hours ago is two full days and two hours back, so
            // index 2 is the day under way. Its first quest stays finished but uncollected, the
            // second is collected.
            Finish(WeekNewPlayerSystem.GetQuests(2)[0]);
            Finish(WeekNewPlayerSystem.GetQuests(2)[1]);
            WeekNewPlayerSystem.GetQuests(2)[1].ComplitedAndGetReward();
        }, weekStarted: TimeSpan.FromHours(50))),
        ("beginner-week-reward", game => Opened(game, 0, () =>
        {
            // Days 0, 1 and 2 are completed and collected in full before the window opens.
            foreach (var quest in Enumerable.Range(0, 3).SelectMany(WeekNewPlayerSystem.GetQuests))
            {
                Finish(quest);
                quest.ComplitedAndGetReward();
            }
            game.Click(UIWeekNewPlayerButton.BeginnerWeek);
            game.Wait(0.5f);
            game.Click("Day1");
        }, weekStarted: TimeSpan.FromHours(50))),
        ("beginner-week-ended-clock", game => Opened(game, 0, () => game.Click(UIWeekNewPlayerButton.BeginnerWeek),
            weekStarted: TimeSpan.FromDays(9))),
    ];

    /// <summary>
    /// Fills the quest but doesn't collect it; that takes a separate ComplitedAndGetReward.
    /// </summary>
    private static void Finish(Quest quest) => quest.AddProgress(quest.MaxProgress);

    /// <summary>A player of some days with the closed features opened, in the hub.</summary>
    private static void Opened(GameDriver game, float trophies, Action action, TimeSpan? weekStarted = null)
    {
        game.OpenClosedFeatures();
        Veteran.Make();
        TrophyRoadSystem.AddScore(trophies, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        // Without a start the week's saved data is left alone. With one, the date is the game's
        // clock less the given time, so 9 days puts the start further back than a week.
        if (weekStarted is { } ago)
        {
            Data.SetDataWeekNewPlayerSystem(new()
            {
                IsNewPlayer = true,
                IsActive = true,
                DateStart = GlobalCultureInfo.ToStringGlobalCulture(game.Now - ago),
            });
        }
        game.LaunchToMain();
        game.Wait(0.5f);
        action();
        game.Wait(1.2f);
    }
}
