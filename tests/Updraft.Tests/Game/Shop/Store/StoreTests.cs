/*
 * Exercises purchases from the sheet through PurchaseBuffer to the store's list of pending orders,
 * including what survives a relaunch. A test about persistence keeps one Scenario and calls Launch
 * repeatedly, so that later launches find the data folder of the earlier ones; the others use
 * Scenario.Run for a single launch. Outside.Local stands for the world around the game, where
 * tests make the store fail, go down or lose its network. BuyOnSheet is the shared path for a
 * purchase that is confirmed, and SupplyPackTests calls it as well.
 */
namespace Updraft.Tests.Shopping;

public class StoreTests
{
    [Fact]
    public void Ads_off_bought_on_the_sheet_removes_interstitials_and_the_banner_also_after_a_relaunch()
    {
        using var player = new Scenario();
        player.Launch(game =>
        {
            game.LaunchToMain();
            game.Until(() => IAPStoreManager.IsInitialized);

            IAPStoreManager.Instance.Purchase("adsoff");
            game.Wait(0.5f);
            Assert.Contains(game.Texts, text => text.Contains("No money is taken", StringComparison.Ordinal));
            game.Click(StoreSheet.StoreBuy);
            // Ownership arrives some frames after the click, so the test waits for it before
            // checking that no order is left pending.
            game.Until(() => PurchaseAdsOffHandler.ADS_OFF);
            Assert.Empty(Outside.Local.Store.PendingProductIds);
        });
        player.Launch(game =>
        {
            game.LaunchToMain();
            game.Until(() => IAPStoreManager.IsInitialized);
            game.Wait(0.2f);
            // Ownership is back without a new purchase, and it leaves nothing in the buffer for a
            // screen to take.
            Assert.True(PurchaseAdsOffHandler.ADS_OFF);
            Assert.Equal(0, PurchaseBuffer.CountBufferProduct);

            // The ads must be running first; otherwise nothing would show even without the
            // purchase, and the checks below would prove nothing.
            game.Until(() => Advertising.IsInitilization);
            game.Wait(1);
            // The callback fails the test if it is called at all, since a removed slot must stay
            // silent as well as empty.
            Advertising.Show(Advertising.Type.Interstitial, Advertising.Placement.Level_Win, _ => Assert.Fail("A removed slot called back."));
            Advertising.Show(Advertising.Type.Banner, Advertising.Placement.Level_Banner);
            game.Wait(1);
            Assert.False(game.IsAdShown || Outside.Local.Ads.Banners.IsShown);
            Assert.Equal(AdvertisingModuleElement.StatusEnum.Empty,
                Advertising.GetStatus(Advertising.Type.Interstitial, Advertising.Placement.Level_Win));
        });
    }

    /// <summary>
    /// The first ledger has a null order before a valid one, which must still be found, so adsoff
    /// is owned. The second can't be parsed, so nothing is owned, yet the store must initialize all
    /// the same.
    /// </summary>
    [Theory]
    [InlineData("""{"LastReceipt":3,"Orders":[null,{"ProductId":"adsoff","Receipt":"SANDBOX-000003","IsPending":false}]}""", true)]
    [InlineData("\u0000\u0001 not a ledger", false)]
    public void A_ledger_with_a_hole_or_in_pieces_is_read_as_far_as_it_goes_and_never_stops_the_store(string ledger, bool owned)
    {
        using var player = new Scenario();
        // Has to be written before the launch, so that the store starts from this ledger.
        File.WriteAllText(Path.Combine(player.DataFolder, LocalStore.LedgerFile), ledger);
        player.Launch(game =>
        {
            game.LaunchToMain();
            game.Until(() => IAPStoreManager.IsInitialized);
            game.Wait(1);
            Assert.Equal(owned, PurchaseAdsOffHandler.ADS_OFF);
            // A warning may report the unreadable ledger but must not quote its content.
            Assert.DoesNotContain(game.Log.Warnings, warning => warning.Contains("not a ledger", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void A_consumable_stays_open_in_the_store_until_a_screen_takes_it()
    {
        using var player = new Scenario();
        player.Launch(game =>
        {
            game.LaunchToMain();
            game.Until(() => IAPStoreManager.IsInitialized);
            // The same product bought twice must count as two orders, not be merged by its id.
            BuyOnSheet(game, "resources_pack_1");
            BuyOnSheet(game, "resources_pack_1");
            Assert.Equal(2, PurchaseBuffer.CountBufferProduct);
            Assert.Equal(["resources_pack_1", "resources_pack_1"], Outside.Local.Store.PendingProductIds);

            // A restore pass reports both again: they were handled already in this process.
            IAPStoreManager.Instance.RestorePurchases();
            game.Step(3);
            Assert.Equal(2, PurchaseBuffer.CountBufferProduct);
        });
        player.Launch(game =>
        {
            game.LaunchToMain();
            // Nothing is bought in this launch: the two orders come back from those the store
            // still holds as pending.
            game.Until(() => PurchaseBuffer.CountBufferProduct == 2);

            // Finding the completed orders is also what takes them: the store closes both shortly
            // after this call.
            Assert.Equal(2, PurchaseBuffer.FindAllCompleteProduct("resources_pack_1").Count);

            // Closed once the grant that follows is on disk.
            Assert.Equal(2, Outside.Local.Store.PendingProductIds.Count);
            game.Step(2);
            Assert.Empty(Outside.Local.Store.PendingProductIds);
        });
        // Once closed, the orders must not return, or the player would be granted them again.
        player.Launch(game =>
        {
            game.LaunchToMain();
            game.Until(() => IAPStoreManager.IsInitialized);
            game.Wait(0.2f);
            Assert.Equal(0, PurchaseBuffer.CountBufferProduct);
        });
    }

    [Fact]
    public void Cancel_failure_and_no_network_each_reach_the_screens_as_a_failure() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        game.Until(() => IAPStoreManager.IsInitialized);
        // Counts over the whole test, so the cancel, the declined payment and the missing network
        // must bring it to 1, 2 and 3, one signal each.
        var failures = 0;
        PurchaseBuffer.OnFailPurchase.Subscribe(_ => failures++);

        // Spelled out because BuyOnSheet would press Buy, and this case needs Cancel.
        IAPStoreManager.Instance.Purchase("coin_pack_2");
        game.Wait(0.5f);
        game.Click(StoreSheet.StoreCancel);
        game.Step(2);
        Assert.Equal(1, failures);

        Outside.Local.Store.FailsWith = PurchaseFailure.Declined;
        BuyOnSheet(game, "coin_pack_2");
        // Cleared so that the next failure can only come from the missing network.
        Outside.Local.Store.FailsWith = null;
        Assert.Equal(2, failures);

        Outside.Local.Network.Reachability = Reachability.None;
        BuyOnSheet(game, "coin_pack_2");
        game.Step(2);

        Assert.Equal(3, failures);
        Assert.Equal(0, PurchaseBuffer.CountBufferProduct);
        Assert.Empty(Outside.Local.Store.PendingProductIds);
    });

    [Fact]
    public void The_sheet_names_every_product_of_the_catalog_and_the_star_series_share_their_tiers() => Scenario.Run(_ =>
    {
        // StoreTitles.Of returns the id itself when it knows no title, as the last assertion
        // shows. A title equal to its id therefore means that a catalog product was left out.
        Assert.All(IAPStoreManager.LoadProductDefinitions(), product => Assert.NotEqual(product.Id, StoreTitles.Of(product.Id)));
        Assert.Equal(StoreTitles.Of("coin_pack_2"), StoreTitles.Of("coin_pack_3_2"));
        Assert.NotEqual(StoreTitles.Of("coin_pack_2_1"), StoreTitles.Of("coin_pack_2_4"));
        Assert.Equal("unknown_product", StoreTitles.Of("unknown_product"));
    });

    // A system set to no language, or to a language or region without a country, has no currency but the sign "¤".
    [Theory]
    [InlineData("", "$2.99", "USD")]
    [InlineData("en-001", "$2.99", "USD")]
    [InlineData("es-419", "$2.99", "USD")]
    [InlineData("de", "2,99 €", "EUR")]
    [InlineData("de-DE", "2,99 €", "EUR")]
    [InlineData("en-GB", "£2.99", "GBP")]
    public void Prices_are_in_a_real_currency_whatever_the_system_culture(string culture, string price, string currency)
    {
        // The culture is set before the launch because prices are formed while the game runs under
        // it.
        using var player = new Scenario { Culture = culture };
        player.Launch(game =>
        {
            game.LaunchToMain();
            game.Until(() => IAPStoreManager.IsInitialized);
            var product = IAPStoreManager.Instance.GetProduct("adsoff");
            // A missing product gives a pair of nulls, which fails the comparison with a readable
            // message instead of an exception.
            Assert.Equal((price, currency), (product?.PriceText, product?.Currency));

            IAPStoreManager.Instance.Purchase("adsoff");
            game.Wait(0.5f);
            Assert.Contains(price, game.Texts);
        });
    }

    /// <summary>
    /// Buys and confirms. The half second lets the sheet open before the click, and the two steps
    /// let the outcome reach the game, so callers can assert straight after it. It also serves
    /// purchases that are meant to fail.
    /// </summary>
    internal static void BuyOnSheet(GameDriver game, string productId)
    {
        IAPStoreManager.Instance.Purchase(productId);
        game.Wait(0.5f);
        game.Click(StoreSheet.StoreBuy);
        game.Step(2);
    }

    /// <summary>A lost save and a store that is down, in a class of their own so that they run beside the rest.</summary>
    public class Troubles
    {
        [Fact]
        public void Ads_off_comes_back_from_the_store_when_the_save_is_lost()
        {
            using var player = new Scenario();
            player.Launch(game =>
            {
                game.LaunchToMain();
                game.Until(() => IAPStoreManager.IsInitialized);
                BuyOnSheet(game, "adsoff");
            });
            // The backup goes too, or the save could be restored from it. The store's ledger stays
            // in the folder and is the only record of the purchase left.
            File.Delete(Path.Combine(player.DataFolder, "PlayerData.dat"));
            File.Delete(Path.Combine(player.DataFolder, "PlayerData.dat.bak"));
            player.Launch(game =>
            {
                game.LaunchToMain();
                game.Until(() => PurchaseAdsOffHandler.ADS_OFF);
                // Having paid before is restored along with the product itself.
                Assert.True(PurchaseSystem.PlayerIsPurchasing);
            });
        }

        [Fact]
        public void A_store_that_is_down_or_disconnected_refuses_purchases_with_the_error_popup()
        {
            Scenario.Run(game =>
            {
                // Set before the launch, because the store initializes during it.
                Outside.Local.Store.IsDown = true;
                game.LaunchToMain();
                game.Wait(0.5f);
                Assert.False(IAPStoreManager.IsInitialized);
                // The failed initialization logs an error, which this test declares as expected.
                game.Log.ExpectError("initialization failed");

                IAPStoreManager.Instance.Purchase("adsoff");
                game.Wait(0.3f);
                Assert.True(UIErrorNotification.IsShow);
                // The refusal comes before the sheet: the player sees the error popup and is never
                // asked to pay.
                Assert.Null(Outside.Local.Store.Sheet);
            });
            Scenario.Run(game =>
            {
                game.LaunchToMain();
                game.Until(() => IAPStoreManager.IsInitialized);
                // Here the store goes away after a successful start, so IsInitialized must fall
                // back to false and not stay set.
                Outside.Local.Store.Disconnect();
                game.Step(2);
                Assert.False(IAPStoreManager.IsInitialized);
            });
        }
    }
}
