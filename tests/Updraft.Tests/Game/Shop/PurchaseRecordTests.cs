/*
 * Checks how finished purchases are kept until a screen collects them, and which of them are
 * remembered by the next launch. The first test feeds a buffer by hand, collects from it and
 * launches again on the same Scenario. The second starts from a stored ads-off setting and counts
 * the ad requests made at launch.
 */
namespace Updraft.Tests.Shopping;

public class PurchaseRecordTests
{
    [Fact]
    public void Purchases_wait_in_order_for_their_screen_and_only_lasting_ones_outlive_the_launch()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            var changes = 0;
            PurchaseAdsOffHandler.OnChangeData.Subscribe(() => changes++);
            game.Stage(new SceneObject().With(new PurchaseBuffer(), new PurchaseAdsOffHandler()));
            // Of the five purchases, the exact search takes the two coin_pack_2 and leaves
            // coin_pack_2_1. The search by part then takes the other two packs in the order they
            // came. Collecting removes them, so 5 - 2 - 2 leaves one, the ads-off product.
            foreach (var id in new[] { "coin_pack_2", "adsoff", "coin_pack_3_1", "coin_pack_2", "coin_pack_2_1" })
                PurchaseBuffer.Instance.OnPurchaseComplete(new(id, id == "adsoff" ? ProductKind.NonConsumable : default));

            Assert.Equal(2, PurchaseBuffer.FindAllCompleteProduct("coin_pack_2").Count);
            Assert.Equal(
                ["coin_pack_3_1", "coin_pack_2_1"],
                PurchaseBuffer.FindAllContainsCompleteProduct("coin_pack_").Select(pack => pack.Id));
            Assert.Equal((1, 1), (PurchaseBuffer.CountBufferProduct, changes));
            // Clears the flag for the running launch only: the next one has ads off again, while
            // the coin pack is not remembered.
            PurchaseSystem.ClearPurchase();
            Assert.False(PurchaseAdsOffHandler.ADS_OFF);
        });
        scenario.Launch(_ =>
        {
            Assert.True(PurchaseAdsOffHandler.ADS_OFF && PurchaseSystem.PlayerIsPurchasing);
            Assert.False(PurchaseSystem.ProductIsBuy("coin_pack_2"));
        });
    }

    [Fact]
    public void Ads_off_from_an_earlier_version_leaves_only_rewarded_ads_which_load_at_once() => Scenario.Run(game =>
    {
        Preferences.SetInt("ads_off", 1);

        game.LaunchToMain();

        var ads = Outside.Local.Ads;
        // Read straight after the launch with no wait, so the single rewarded request must be made
        // during it.
        Assert.Equal((0, 0, 1), (ads.Interstitials.Requests, ads.Banners.Requests, ads.Rewarded.Requests));
    });
}
