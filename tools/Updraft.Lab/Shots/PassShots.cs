/*
 * Photographs the daily reward, the battle pass window, its premium offer and its cards in the
 * shop. Opened prepares the player and the pass points before launching to the hub, then runs the
 * action. Taken opens the closed features through the driver first and goes on into Opened, so
 * both share one path. The points decide how far the pass has come: 450 for the ordinary shots,
 * 2300 for premium and 20,000 for the top.
 */
namespace Updraft.Lab;

/// <summary>The daily reward and the battle pass, with the closed features opened.</summary>
internal static class PassShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("daily-first-day", game => Opened(game, () => { })),
        ("daily-fourth-day", game =>
        {
            Opened(game, () => { });
            // Each turn collects a day's reward, closes the result, moves the clock on by a day
            // and reloads the hub. Three turns from the first day leave the fourth one up.
            for (var day = 0; day < 3; day++)
            {
                game.ClickAndWait(UIEveryDayReward.CollectDaily, 0.5f);
                game.ClickAndWait(UIRewardsResult.CloseRewards, 0.6f);
                game.Now += TimeSpan.FromDays(1);
                // Renewed with each new day, because the time set in Opened is by then a day old
                // and the offer could open over the strip.
                OfferContent.BattlePass.LastTimeClose = game.Now;
                Scenes.Load(GameScenes.Main);
                game.Wait(2);

            }
        }),
        ("daily-collected", game =>
        {
            Opened(game, () => { });
            game.ClickAndWait(UIEveryDayReward.CollectDaily, 1.2f);
        }),
        ("hub-pass-button", game => Taken(game, () => { }, points: 450)),
        ("pass-window", game => Taken(game, () => game.ClickAndWait(UIBattlePassSystemButton.BattlePass, 1), points: 450)),
        ("pass-window-premium", game => Taken(game, () =>
        {
            // Premium is on before the window opens, so ClaimAll works on a premium pass.
            BattlePassSystem.ActivatePrem(BattlePassID.battle_pass);
            game.ClickAndWait(UIBattlePassSystemButton.BattlePass, 1);
            game.ClickAndWait(UIBattlePassSystem.ClaimAll, 1.2f);
        }, points: 2300)),
        ("pass-window-top", game => Taken(game, () =>
        {
            game.ClickAndWait(UIBattlePassSystemButton.BattlePass, 1);
            game.ClickAndWait(UIBattlePassSystem.ClaimAll, 0.6f);
            // The rewards screen covers the window after claiming, so it is closed to leave the
            // claimed top in view.
            game.ClickAndWait(UIRewardsResult.CloseRewards, 0.6f);
        }, points: 20_000)),
        ("pass-offer", game => Taken(game, () =>
        {
            game.Until(() => IAPStoreManager.IsInitialized);
            game.ClickAndWait(UIBattlePassSystemButton.BattlePass, 1);
            game.ClickAndWait(UIBattlePassSystem.GetPremium, 1);
        }, points: 450)),
        ("pass-offer-bought", game => Taken(game, () =>
        {
            game.Until(() => IAPStoreManager.IsInitialized);
            game.ClickAndWait(UIBattlePassSystemButton.BattlePass, 1);
            game.ClickAndWait(UIBattlePassSystem.GetPremium, 1);
            game.ClickAndWait("BuyUIBattlePassPack", 0.5f);
            game.ClickAndWait(StoreSheet.StoreBuy, 1);
        }, points: 450)),
        ("shop-pass-cards", game => Taken(game, () =>
        {
            game.Until(() => IAPStoreManager.IsInitialized);
            game.ClickAndWait(NavigationButtons.TabName(Navigation.Shop), 1);
            game.ScrollToSee(Shop.ShopList, "OffersSection");
        }, points: 450)),
    ];

    /// <summary>As <see cref="Opened"/>, with today's strip taken already.</summary>
    private static void Taken(GameDriver game, Action action, float points)
    {
        // This call is what Taken adds to Opened, and so what leaves the daily strip out of the
        // way of the pass buttons.
        game.OpenClosedFeatures();
        Opened(game, action, points);
    }

    /// <summary>A player of some levels, with the closed features open, in the hub.</summary>
    private static void Opened(GameDriver game, Action action, float points = 0)
    {
        OpenGameElementsManager.OpenClosedFeatures = true;
        Veteran.Make();
        // Added before the launch, so the hub comes up with the points in place; the default of 0
        // leaves the score as it is.
        BattlePassSystem.AddScore(points, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);

        // The offer was seen a moment ago, so that it does not open by itself.
        OfferContent.BattlePass.LastTimeClose = game.Now;
        game.LaunchToMain();
        game.Wait(1.5f);
        action();
        game.Wait(1.2f);
    }
}
