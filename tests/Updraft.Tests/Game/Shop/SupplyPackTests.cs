/*
 * Checks that supply packs, which hold chests and hard currency, are granted exactly once or not
 * at all. Purchases go through the shop with StarPackTests.OpenPack, or from the main screen with
 * StoreTests.BuyOnSheet when the shop must stay closed. After a grant, both the buffer and the
 * store's pending list have to be empty, since an order left in either could be granted again.
 */
namespace Updraft.Tests.Shopping;

public class SupplyPackTests
{
    [Fact]
    public void A_supply_bought_in_the_shop_is_granted_once_and_leaves_the_buffer() => Scenario.Run(game =>
    {
        StarPackTests.OpenPack(game, "Pack_resources_pack_1");
        // Read before buying, so the test checks the gain of 3 chests and 60 hard currency
        // whatever the player starts with.
        var (chests, hard) = (Chests.Count(ChestType.Wood), CurrencyManager.GetValue(CurrencyType.Hard));

        game.ClickAndWait("Pack_resources_pack_1");
        game.ClickAndWait(StoreSheet.StoreBuy, 1);
        Assert.Equal((chests + 3, hard + 60), (Chests.Count(ChestType.Wood), CurrencyManager.GetValue(CurrencyType.Hard)));
        Assert.Equal(0, PurchaseBuffer.CountBufferProduct);
        Assert.Empty(Outside.Local.Store.PendingProductIds);
    });

    [Fact]
    public void A_supply_paid_for_before_the_shop_first_opened_is_granted_when_it_opens()
    {
        using var player = new Scenario();
        player.Launch(game =>
        {
            game.LaunchToMain();
            game.Until(() => IAPStoreManager.IsInitialized);
            // Bought from the main screen, so no shop is there to take the order and it stays
            // pending for the next launch.
            StoreTests.BuyOnSheet(game, "resources_pack_2");
            Assert.Equal(0, Chests.Count(ChestType.Gold));
        });
        player.Launch(game =>
        {
            game.LaunchToTab(Navigation.Shop);
            game.Until(() => Chests.Count(ChestType.Gold) > 0);
            // The extra second gives a repeated grant time to appear; 6 chests instead of 3 would
            // reveal it.
            game.Wait(1);
            Assert.Equal(3, Chests.Count(ChestType.Gold));
            Assert.Equal(0, PurchaseBuffer.CountBufferProduct);
            Assert.Empty(Outside.Local.Store.PendingProductIds);
        });
    }

    [Fact]
    public void A_failed_supply_shows_the_failure_and_grants_nothing() => Scenario.Run(game =>
    {
        StarPackTests.OpenPack(game, "Pack_resources_pack_3");
        // Set before the purchase, so that pressing Buy on the sheet ends in a declined payment.
        Outside.Local.Store.FailsWith = PurchaseFailure.Declined;

        game.ClickAndWait("Pack_resources_pack_3");
        game.ClickAndWait(StoreSheet.StoreBuy, 1);
        Assert.Equal(0, Chests.Count(ChestType.Gold));
        Assert.Contains(ShopTexts.Failure.Value, game.Texts);
    });
}
