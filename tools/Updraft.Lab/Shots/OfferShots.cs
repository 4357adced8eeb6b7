/*
 * Photographs the offer popups, their hub buttons and the store sheet with its outcomes. Each
 * script runs through Hub, which launches a veteran player and holds the action back until the
 * store is initialized. A purchase goes in steps: open the popup, press its buy button, then
 * answer the sheet.
 */
namespace Updraft.Lab;

internal static class OfferShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("offer-adsoff", game => Hub(game, () => UIAdsOffPack.Activate())),
        ("offer-chests", game => Hub(game, () => UIChestsPack.Activate(Events.PopupShowReason.auto_after_open))),
        ("offer-newbie", game => Hub(game, () => UINewbiePack.Activate())),
        ("offer-buttons", game =>
        {
            foreach (var pack in new[] { OfferContent.AdsOff, OfferContent.ChestsPack, OfferContent.NewbiePack })
                pack.IsActive = true;
            Hub(game, () => { });
        }),
        ("offer-bought", game => Hub(game, () =>
        {
            UIChestsPack.Activate(Events.PopupShowReason.auto_after_open);
            // The popup gets a second to open before its button is clicked, and the sheet 0.6
            // seconds before it is answered.
            game.Wait(1);
            game.Click("BuyUIChestsPack");
            game.Wait(0.6f);
            game.Click(StoreSheet.StoreBuy);
        })),
        ("offer-failed", game => Hub(game, () =>
        {
            UINewbiePack.Activate();
            game.Wait(1);
            game.Click("BuyUINewbiePack");
            game.Wait(0.6f);
            game.Click(StoreSheet.StoreCancel);
        })),
        ("store-sheet", game => Hub(game, () =>
        {
            UIAdsOffPack.Activate();
            game.Wait(1);
            game.Click("BuyUIAdsOffPack");
        })),
    ];

    private static void Hub(GameDriver game, Action action)
    {
        Veteran.Make();
        Data.CountDead = 2;
        game.LaunchToMain();
        // Waits on the condition and not on a fixed time, since the actions open offers and buy
        // from the store.
        game.Until(() => IAPStoreManager.IsInitialized);
        game.Wait(0.5f);
        action();
        game.Wait(1.2f);
    }
}
