/*
 * Supplies the scripts that bring the game's hub into one state each, ready to be photographed. A
 * row pairs a shot's name with a script that drives the GameDriver, and the picture shows whatever
 * is on screen when the script returns. The scripts pass through InHub, which makes the player,
 * launches and runs the shot's own action. UnlockBars is the exception: it stages progress bars
 * alone and launches no hub.
 */
namespace Updraft.Lab;

internal static class HubShots
{
    private const Events.CurrencySpending Spending = Events.CurrencySpending.DEBUG;
    private const Events.CurrencyCategory Category = Events.CurrencyCategory.DEBUG;

    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("hub", game => InHub(game, () => { })),
        ("hub-locked-tab", game => InHub(game, () => game.Click(NavigationButtons.TabName(Navigation.Challenge)))),
        ("hub-free-upgrade", game =>
            InHub(game, () => game.Until(() => game.Texts.Contains(HubTexts.Free.Value)), coins: 9000)),
        ("hub-challenges", game => InHub(game, () =>
        {
            ChallengeHub.Stage(game);
            var save = GameManager.GetDataModeSave(GameModeID.BossRush);
            (save.CountPlay, save.Progress) = (2, 64);
            // Selecting the tab comes last, so that what it shows can already draw on the staged
            // hub and on the save with 2 plays and a progress of 64.
            NavigationButtons.OnSelected(Navigation.Challenge);
        })),
        ("hub-rewards", game => InHub(game, () => UIRewardsResult.Show(
            Spending, Category, [.. Balance.Config.entrance.Select(row => row.GetReward(1))]))),
        ("hub-first-chest", game => InHub(game, () => Scenes.Find<UIChestNotification>()!.Show())),
        ("hub-preview-shop", game => Preview(game, GameElementID.Shop)),
        ("hub-preview-weapon", game => Preview(game, GameElementID.Ability_Rocket)),
        ("hub-unlock-bars", UnlockBars),
        ("hub-all-open", EveryButton),
    ];

    private static void InHub(GameDriver game, Action action, double coins = 12_400, GameElementID? unannounced = null)
    {
        // The player is made before the launch, so that the hub starts from this state.
        Veteran.Make(coins, unannounced);
        game.LaunchToMain();
        game.Wait(0.5f);
        action();
        game.Wait(1.2f);
    }

    private static void Preview(GameDriver game, GameElementID feature) => InHub(game, () => { }, unannounced: feature);

    /// <summary>Every closed feature opened and every offer up: both columns at their fullest.</summary>
    private static void EveryButton(GameDriver game)
    {
        game.OpenClosedFeatures();
        Data.DateTimeInstallation = GlobalCultureInfo.ToStringGlobalCulture(game.Now - TimeSpan.FromDays(3));
        foreach (var pack in new[] { OfferContent.AdsOff, OfferContent.ChestsPack, OfferContent.NewbiePack })
            pack.IsActive = true;
        InHub(game, () =>
        {
            // The absence is written on the running hub, and UpdateData must follow it to take in
            // the new time.
            OfflineTimer.LastDateTime = GlobalCultureInfo.ToStringGlobalCulture(game.Now - TimeSpan.FromHours(7));
            OfflineRewards.UpdateData();
        });
    }

    private static void UnlockBars(GameDriver game)
    {
        int[] levels = [2, 6, 7, 12, 16];
        // Five bars stand at heights 560, 280, 0, -280 and -560, a column centred on zero. One bar
        // is built per level, so the Zip below drops none.
        var bars = levels.Select((_, i) => new UIPreviewElementsProgressBar(Place.Center(0, 560 - 280 * i, 860, 200))).ToArray();
        game.Stage(Sky.Camera(), ScreenCanvas.Build(CanvasLevel.Screens, [.. bars.Select(bar => bar.Object)]));
        foreach (var (bar, level) in bars.Zip(levels))
            bar.Show(level);
        game.Wait(1);
    }
}
