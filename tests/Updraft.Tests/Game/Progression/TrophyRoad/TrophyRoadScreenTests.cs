/*
 * Plays the trophy road screen by clicking: the bonus given when the road is open, single claims,
 * the button that claims everything, and a road that is still closed. The features must be opened
 * before the main scene loads for the road to show. Claim buttons are looked up again after each
 * step, because claims and new points change which of them are visible.
 */
namespace Updraft.Tests.Progression;

public class TrophyRoadScreenTests
{
    [Fact]
    public void The_opened_road_gives_its_bonus_once_and_pays_each_claim_by_click()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            game.OpenClosedFeatures();
            Setting.OffTutorials = true;
            game.LaunchToMain();
            game.Wait(1);

            // The first reward comes within reach, and three schemes arrive beside it.
            Assert.Equal(30, TrophyRoadSystem.Score);
            Assert.Equal(3, Schemes());
            game.Click(UITrophyRoadProgress.TrophyRoadProgress);
            game.Wait(1);
            // With a single reward to claim, the button that claims all stays hidden.
            Assert.False(UITrophyRoadIsShown(game, UITrophyRoad.ClaimAllTrophies));
            var coins = Data.Coins;
            game.Click(ClaimButtons(game).Single());
            Assert.Equal(coins + TrophyRoadSystem.GetReward(0)!.Count, Data.Coins);
            CloseRewards(game);
            Assert.Empty(ClaimButtons(game));

            // Two reached at once: one click takes both.
            TrophyRoadSystem.AddScore(150, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
            game.Wait(0.5f);
            Assert.Equal(2, ClaimButtons(game).Count);
            game.Click(ClaimButtons(game)[0]);
            CloseRewards(game);
            // One button is left, as 2 = 1 + 1: a click on an entry's own button claims that entry
            // alone.
            Assert.Equal(2, ClaimButtons(game).Count + 1);
            // This makes 30 + 150 + 100 = 280, exactly the fourth threshold, so two rewards wait
            // again and the button for all can be clicked.
            TrophyRoadSystem.AddScore(100, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
            game.Wait(0.5f);
            game.Click(UITrophyRoad.ClaimAllTrophies);
            Assert.Equal([true, true, true, true, false], [.. Enumerable.Range(0, 5).Select(TrophyRoadSystem.IsCollectReward)]);
            CloseRewards(game);
            Assert.Empty(ClaimButtons(game));
        });
        scenario.Launch(game =>
        {
            game.OpenClosedFeatures();
            Setting.OffTutorials = true;
            game.LaunchToMain();
            game.Wait(1);
            // The score is what the first launch left and the schemes are still 3, so the bonus
            // did not come a second time.
            Assert.Equal((280, 3), (TrophyRoadSystem.Score, Schemes()));
            Assert.False(TrophyRoadSystem.IsHaseWaitCollectReward());
        });
    }

    [Fact]
    public void A_closed_road_shows_nothing_and_gives_no_bonus() => Scenario.Run(game =>
    {
        Setting.OffTutorials = true;
        TrophyRoadSystem.AddScore(500, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        game.LaunchToMain();
        game.Wait(1);
        Assert.False(UITrophyRoadIsShown(game, UITrophyRoadButton.TrophyRoad), string.Join("|", game.Texts));
        Assert.False(UITrophyRoadIsShown(game, UITrophyRoadProgress.TrophyRoadProgress));
        // Points count while the road is closed, but the score is exactly 500 and not 530, so no
        // bonus was added.
        Assert.Equal((500, 0), (TrophyRoadSystem.Score, Schemes()));
    });

    /// <summary>
    /// The first wait lets the popup appear before its button is clicked. The last step holds back
    /// the caller's next click until the announcements are over, for at most 10 seconds.
    /// </summary>
    private static void CloseRewards(GameDriver game)
    {
        game.Wait(1);
        game.Click(UIRewardsResult.CloseRewards);
        game.Wait(0.5f);

        // A first chest among the rewards opens the gear and the shop, which are announced next.
        game.Until(() => !UIPreviewElements.IsPlay, timeout: 10);
    }

    private static List<Widget> ClaimButtons(GameDriver game) =>
        Scenes.FindAll<Widget>().FindAll(widget => widget.Name == UITrophyRoadLine.ClaimTrophy && game.IsSeen(widget));

    /// <summary>
    /// Answers false for a missing widget, where Find would throw, so it can be used to check that
    /// something is not shown.
    /// </summary>
    private static bool UITrophyRoadIsShown(GameDriver game, string name) =>
        Scenes.FindAll<Widget>().Exists(widget => widget.Name == name && game.IsSeen(widget));

    /// <summary>
    /// The three kinds are added up, so the checks do not depend on how the bonus is split among
    /// them.
    /// </summary>
    private static double Schemes() => CurrencyManager.GetValue(CurrencyType.ShipScheme)
        + CurrencyManager.GetValue(CurrencyType.BulletScheme) + CurrencyManager.GetValue(CurrencyType.TrailScheme);
}
