/*
 * Photographs the hub and its offline income popup after absences of different lengths. Away
 * launches the player, moves the last seen time back by the absence and recalculates the rewards
 * before the shot's action runs. An absence of -1 hour puts that time an hour ahead of the clock,
 * which gives the empty popup.
 */
namespace Updraft.Lab;

internal static class OfflineShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("hub-offline-button", game => Away(game, TimeSpan.FromHours(7), () => game.Wait(6))),
        ("hub-preview-offline", game => Away(game, TimeSpan.FromHours(7), () => { }, isAnnounced: false)),
        ("offline-popup", game => Away(game, TimeSpan.FromHours(7), () => OpenOffline(game))),
        ("offline-popup-share", game => Away(game, TimeSpan.FromMinutes(40), () => OpenOffline(game))),
        ("offline-popup-empty", game => Away(game, TimeSpan.FromHours(-1), () => OpenOffline(game))),
        ("offline-popup-no-ad", game =>
        {
            // Set before Away launches the game, so that loading an ad fails from the start.
            Outside.Local.Ads.LoadsFail = true;
            Away(game, TimeSpan.FromHours(3), () =>
            {
                game.Click(OfflineCoinUIButtonShow.OfflineIncome);
                game.Wait(1);
                game.Click(UIOfflineReward.TakeTriple);
            });
        }),
        ("offline-taken", game => Away(game, TimeSpan.FromHours(7), () =>
        {
            game.Click(OfflineCoinUIButtonShow.OfflineIncome);
            game.Wait(1);
            game.Click(UIOfflineReward.Take);
        })),
    ];

    /// <summary>A player of some days, back after an absence, in a hub with the idle play running.</summary>
    private static void Away(GameDriver game, TimeSpan absence, Action action, bool isAnnounced = true)
    {
        // The flag is turned round here: an announced feature passes null, and only an unannounced
        // one names AfkRewards.
        Veteran.Make(unannounced: isAnnounced ? null : GameElementID.AfkRewards);
        Data.DateTimeInstallation = GlobalCultureInfo.ToStringGlobalCulture(game.Now - TimeSpan.FromDays(3));
        game.LaunchToMain();
        // Written after the launch, and followed by UpdateData so that the rewards are worked out
        // from this time.
        OfflineTimer.LastDateTime = GlobalCultureInfo.ToStringGlobalCulture(game.Now - absence);
        OfflineRewards.UpdateData();
        game.Wait(0.5f);
        action();
        game.Wait(1.2f);
    }

    private static void OpenOffline(GameDriver game) => game.Click(OfflineCoinUIButtonShow.OfflineIncome);
}
