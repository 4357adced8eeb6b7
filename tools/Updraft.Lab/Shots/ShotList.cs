namespace Updraft.Lab;

/// <summary>Every screen state worth a look. Each script gets a fresh game, and its picture is taken when it ends.</summary>
internal static class ShotList
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("engine", EngineSample.Show),
        ("kit-controls", KitSample.Controls),
        ("kit-cells", KitSample.Cells),
        .. InventoryShots.All,
        // The harness fills the bar at once; a slow one is caught on its way.
        ("loading", game =>
        {
            UIBufferLoading.ShortestTime = 3;
            After(game, 2, (Action)game.Launch + game.AcceptConsent);
        }),
        ("main", game => After(game, 1, game.LaunchToMain)),
        .. HubShots.All,
        .. TabShots.All,
        .. OfferShots.All,
        .. OfflineShots.All,
        .. QuestShots.All,
        ("tooltip", game => InMain(game, () => game.Click("Soft"))),
        .. ServiceShots.All,
        .. RewardShots.All,
        .. GearShots.All,
        .. TutorialShots.All,
        .. FieldShots.All,
        .. ShipShots.All,
        .. BossShots.All,
        .. RunScreenShots.All,
        .. ChallengeShots.All,
        .. DebugShots.All,
        .. RoadAndWeekShots.All,
        .. PassShots.All,
        ("error-network", game => InMain(game, () => UIErrorNotification.Show(UIErrorNotification.Type.Network))),
        ("error-purchase", game => InMain(game, () => UIErrorNotification.Show(UIErrorNotification.Type.Purchase))),
        ("unsaved", game => InMain(game, () =>
        {
            game.Disk.Trouble = DiskTrouble.Full;
            Data.Coins++;
        })),
    ];

    /// <summary>Does something in the main scene, and lets it settle.</summary>
    private static void InMain(GameDriver game, Action action)
    {
        After(game, 0.5f, game.LaunchToMain);
        After(game, 1, action);
    }

    private static void After(GameDriver game, float seconds, Action action)
    {
        action();
        game.Wait(seconds);
    }
}
