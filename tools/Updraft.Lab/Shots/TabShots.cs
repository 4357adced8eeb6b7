namespace Updraft.Lab;

/// <summary>Each tab as a player comes back to it from a run, with the next run's blocks already waiting in the field.</summary>
internal static class TabShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("tab-shop", game => AfterRun(game, Navigation.Shop)),
        ("tab-gear", game => AfterRun(game, Navigation.Inventory)),
        ("tab-battle", game => AfterRun(game, Navigation.Main)),
        ("tab-talents", game => AfterRun(game, Navigation.Talant)),
    ];

    private static void AfterRun(GameDriver game, Navigation tab)
    {
        Veteran.Make();
        var run = new StagedRun(game).FlyTo(12);
        run.Lose();
        game.Wait(3);
        game.Click(Finish.ReplayButton);
        game.Wait(1);
        if (game.IsAdShown)
            game.CloseInterstitial();
        run.UntilHub();
        game.Wait(1);
        if (tab != Navigation.Main)
            game.ClickAndWait(NavigationButtons.TabName(tab));

        // The idle play's formations come and go: the picture waits for one to be up.
        var idlePlay = Scenes.Find<OfflineGenerator>()!;
        game.Until(() => idlePlay.ActivePatterns.Count > 0);
        game.Wait(0.4f);
    }
}
