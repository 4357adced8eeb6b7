/*
 * Keeps the shop tab's badge in step with chests, closed ads and the giveaway. Its four handlers
 * only match the events' signatures and lead to Refresh, which reads the present state instead of
 * the arguments. OnEnable refreshes once as well, so the badge is right before the first event.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Progression;
using Updraft.Game.Services;
using Updraft.Game.Shopping;

namespace Updraft.Game.Screens;

/// <summary>Tells of chests to open, or else of the day's free giveaway.</summary>
public sealed class UINotificationButtonShop() : TabNotification(Navigation.Shop)
{
    protected override void OnEnable()
    {
        Listen(Chests.AddChestE, OnAddChest);
        Listen(Chests.OpenChestE, OnOpenChest);
        Listen(AdvertisingModuleElement.OnCloseEvent, OnAdClosed);
        Listen(ShopFrameDelayRewardsForAds.OnBuyE, OnGiveaway);
        Refresh();
    }

    private void OnAddChest(Events.CurrencySpending reason, ChestType type, int count) => Refresh();

    private void OnOpenChest(ChestType type, Item item) => Refresh();

    private void OnAdClosed(AdvertisingModuleElement slot) => Refresh();

    private void OnGiveaway(ShopFrameDelayRewardsForAds section, Reward reward) => Refresh();

    private void Refresh()
    {
        // A closed shop turns off all three signals, even if chests are waiting.
        var isOpen = OpenGameElementsManager.IsOpen(GameElementID.Shop);
        var hasChest = isOpen && Chests.CountAll > 0;
        // Chests come first: with two chests and a free giveaway, only the exclamation mark shows.
        // The dot appears once the chests are gone, and it doesn't shake the tab.
        Show(dot: isOpen && !hasChest && ShopFrameDelayRewardsForAds.IsFreeWaiting, exclamation: hasChest, shake: hasChest);
    }
}
