/*
 * Runs failed, refused and interrupted purchases against the shop's packs and the offers. The
 * concrete classes only name the buttons; the work is done by GoesWrong, StoreDownAtLaunch and
 * KilledAfterPaying in the abstract base class. Each of them brings the seller's button into view,
 * takes a snapshot with Wealth, presses the button and compares a later snapshot. GoesWrong and
 * KilledAfterPaying need a store that has started, whereas StoreDownAtLaunch needs one that has
 * not.
 */
namespace Updraft.Tests.Shopping;

/// <summary>Every way a purchase can go wrong, on the shop's packs.</summary>
public class PurchaseErrorTests : PurchaseTroubles
{
    [Theory]
    [MemberData(nameof(Sales), "Pack_coin_pack_2", "Pack_resources_pack_1")]
    public void A_purchase_that_goes_wrong_shows_its_failure_and_changes_nothing(string button, Trouble trouble) =>
        GoesWrong(button, trouble);
}

/// <summary>The same on the offers, in a class of their own so that the two run side by side.</summary>
public class OfferPurchaseErrorTests : PurchaseTroubles
{
    [Theory]
    [MemberData(nameof(Sales), "Offer_adsoff", "BuyUIChestsPack")]
    public void A_purchase_that_goes_wrong_shows_its_failure_and_changes_nothing(string button, Trouble trouble) =>
        GoesWrong(button, trouble);
}

public class StoreDownAtLaunchTests : PurchaseTroubles
{
    [Theory]
    [InlineData("Pack_coin_pack_2")]
    [InlineData("Pack_resources_pack_1")]
    public void With_the_store_down_or_no_network_at_launch_every_seller_shows_the_purchase_error_and_changes_nothing(
        string button) => StoreDownAtLaunch(button);

    /// <summary>The offers, in a class of their own so that they run beside the packs.</summary>
    public class Offers
    {
        [Theory]
        [InlineData("Offer_adsoff")]
        [InlineData("UIChestsPackButton")]
        [InlineData("OfferBuy_chest_offer_1")]
        public void With_the_store_down_or_no_network_at_launch_every_seller_shows_the_purchase_error_and_changes_nothing(
            string button) => StoreDownAtLaunch(button);
    }
}

public class KilledPurchaseTests : PurchaseTroubles
{
    [Theory]
    [InlineData("Pack_coin_pack_2")]
    public void Killing_the_game_at_any_frame_after_paying_in_the_shop_grants_the_pack_once(string button) =>
        KilledAfterPaying(button);

    /// <summary>The other pack, in a class of its own so that the two run side by side.</summary>
    public class OtherPack
    {
        [Theory]
        [InlineData("Pack_resources_pack_1")]
        public void Killing_the_game_at_any_frame_after_paying_in_the_shop_grants_the_pack_once(string button) =>
            KilledAfterPaying(button);
    }
}

/// <summary>Every way a purchase can go wrong, on every kind of thing the shop and the offers sell.</summary>
public abstract class PurchaseTroubles
{
    /// <summary>
    /// Cancel is pressed on the store sheet. The other two are set up beforehand, and the purchase
    /// is then confirmed as usual.
    /// </summary>
    public enum Trouble
    {
        Cancel,
        Failure,
        NoNetwork,
    }

    /// <summary>
    /// Pairs each button with each kind of trouble, so two buttons give six cases. A new Trouble
    /// value joins them by itself, but GoesWrong must also know how to cause it.
    /// </summary>
    public static TheoryData<string, Trouble> Sales(string first, string second)
    {
        var data = new TheoryData<string, Trouble>();
        foreach (var button in new[] { first, second })
        {
            foreach (var trouble in Enum.GetValues<Trouble>())
                data.Add(button, trouble);
        }
        return data;
    }

    protected static void GoesWrong(string button, Trouble trouble) => Scenario.Run(game =>
    {
        Reach(game, button);
        var before = Wealth();
        // The button may be on screen before it can be pressed, and a click made too early would
        // test nothing.
        game.Until(() => ((Button)game.Find(button)).Interactable);

        // The trouble starts only now, after Reach has waited for the store. Set earlier, a
        // missing network would keep the store from starting, which is the case StoreDownAtLaunch
        // covers.
        if (trouble == Trouble.Failure)
            Outside.Local.Store.FailsWith = PurchaseFailure.Declined;
        if (trouble == Trouble.NoNetwork)
            Outside.Local.Network.Reachability = Reachability.None;
        game.ClickAndWait(button);
        game.ClickAndWait(trouble == Trouble.Cancel ? StoreSheet.StoreCancel : StoreSheet.StoreBuy, 1);

        // Several sellers own a result panel, so the shown one is picked; Single also fails if two
        // are open at once.
        var result = Scenes.FindAll<ShopCurrencyResult>().Single(result => result.isShow);
        Assert.False(result.IsSuccess);
        Assert.True(game.IsSeen(game.Find(ShopCurrencyResult.PurchaseResult)));
        Assert.Contains(ShopTexts.Failure.Value, game.Texts);
        Assert.Equal(before, Wealth());
        Assert.Empty(Outside.Local.Store.PendingProductIds);

        // The seller can be pressed again once the panel is gone.
        game.ClickAndWait(ShopCurrencyResult.PurchaseResultOk);
        Assert.True(((Button)game.Find(button)).Interactable);
    });

    protected static void StoreDownAtLaunch(string button)
    {
        // Runs each button twice, in separate scenarios: once with the store itself down, once
        // with no network.
        foreach (var isDown in new[] { true, false })
        {
            Scenario.Run(game =>
            {
                if (isDown)
                    Outside.Local.Store.IsDown = true;
                else
                    Outside.Local.Network.Reachability = Reachability.None;
                // Active before the launch, so that the offer's sellers are there to be pressed.
                OfferContent.ChestsPack.IsActive = true;
                if (button == "UIChestsPackButton")
                    LaunchHub(game);
                else
                    OpenShopAt(game, button);
                // Only the store that is down is expected to log this error; the run without a
                // network declares none.
                if (isDown)
                    game.Log.ExpectError("initialization failed");
                Assert.False(IAPStoreManager.IsInitialized);
                var before = Wealth();

                game.ClickAndWait(button);
                Assert.True(UIErrorNotification.IsShow);
                Assert.False(UIChestsPack.IsShow);
                // The press must stop before the store's sheet opens, and the popup must not open
                // either.
                Assert.Null(Outside.Local.Store.Sheet);
                Assert.Equal(before, Wealth());
            });
        }
    }

    /// <summary>
    /// One player buys the pack again after each relaunch and is killed a frame later each time. A relaunch shows that the last
    /// purchase was granted by exactly one pack's worth, so also that none before it was granted again.
    /// </summary>
    protected static void KilledAfterPaying(string button)
    {
        // The runs are stopped 0, 1, 2 and 3 frames after paying. One more pass, with kill at 4,
        // checks the purchase of the last one and returns without buying.
        const int LastKill = 3;
        using var player = new Scenario();
        var killedWhilePending = 0;
        // Both snapshots outlive the launches: before is taken just ahead of a purchase, and after
        // in the launch that follows it.
        var before = default((double, double, int, bool));
        var after = default((double, double, int, bool));
        var pack = default((double, double, int));
        for (var kill = 0; kill <= LastKill + 1; kill++)
        {
            // A lambda captures the loop variable itself and not its value at that time, so each
            // pass gets its own copy.
            var killAfter = kill;
            player.Launch(game =>
            {
                if (killAfter == 0)
                {
                    Reach(game, button);
                }
                else
                {
                    Relaunch(game);
                    after = Wealth();
                    // Comes first because a purchase that was lost would otherwise become the
                    // measure of a pack, as zero.
                    Assert.NotEqual(before, after);
                    Assert.Empty(Outside.Local.Store.PendingProductIds);
                    // The ads-off flag is left out, as it has no difference to take; the
                    // comparisons of whole snapshots still cover it.
                    var worth = (after.Item1 - before.Item1, after.Item2 - before.Item2, after.Item3 - before.Item3);
                    // The first relaunch sets the measure, so the comparison below says something
                    // only from the second one on. If a pack gave 100 stars and an older order
                    // were granted again, the difference would be 200 and fail.
                    if (killAfter == 1)
                        pack = worth;
                    Assert.Equal(pack, worth);
                    if (killAfter > LastKill)
                        return;
                    game.ScrollToSee(Shop.ShopList, button);
                    game.Step(2);
                }

                before = Wealth();
                game.ClickAndWait(button);
                game.Click(StoreSheet.StoreBuy);
                game.Step(killAfter);
                if (Outside.Local.Store.ConfirmedCount == 0)
                    killedWhilePending++;
            });
        }
        // One more launch with no purchase before it: the last pack must not be granted a second
        // time.
        player.Launch(game =>
        {
            Relaunch(game);
            Assert.Equal(after, Wealth());
        });

        // At least one kill must fall before the confirmation, or the loop would never have tried
        // to recover an open order.
        Assert.True(killedWhilePending > 0);
    }

    /// <summary>
    /// What the tested products can change, as one tuple. Tuples compare by value, so a single
    /// Equal covers all four parts.
    /// </summary>
    private static (double Stars, double Hard, int Chests, bool AdsOff) Wealth() =>
        (Data.SkillsPoint, CurrencyManager.GetValue(CurrencyType.Hard), Chests.CountAll, PurchaseAdsOffHandler.ADS_OFF);

    /// <summary>
    /// The chest offer's buy button exists only in its popup, which opens from the hub once the
    /// store is ready. The other sellers are in the shop, where the store may become ready after
    /// the scroll.
    /// </summary>
    private static void Reach(GameDriver game, string button)
    {
        if (button != "BuyUIChestsPack")
        {
            OpenShopAt(game, button);
            game.Until(() => IAPStoreManager.IsInitialized);
            game.Step(2);
            return;
        }

        LaunchHub(game);
        game.Until(() => IAPStoreManager.IsInitialized);
        UIChestsPack.Activate(Events.PopupShowReason.auto_after_open);
        game.Until(() => UIChestsPack.IsShow);
        game.Wait(0.5f);
    }

    /// <summary>Opens the shop, where every seller of a pack is alive, and closes what its grant puts up.</summary>
    private static void Relaunch(GameDriver game)
    {
        LaunchHub(game);
        game.Until(() => IAPStoreManager.IsInitialized);
        // Gives the open order time to be granted before the panels are looked for.
        game.Wait(1);
        CloseIfShown(game, ShopCurrencyResult.PurchaseResultOk);
        game.ClickAndWait(NavigationButtons.TabName(Navigation.Shop), 1);
        CloseIfShown(game, UIRewardsResult.CloseRewards);
    }

    /// <summary>
    /// Whether a panel appears depends on where the kill fell, so its absence is no failure.
    /// </summary>
    private static void CloseIfShown(GameDriver game, string button)
    {
        if (Scenes.FindAll<Widget>().Any(widget => widget.Name == button && widget.IsLive))
            game.ClickAndWait(button);
    }

    /// <summary>
    /// Does not wait for the store, because StoreDownAtLaunch comes here with one that never
    /// starts. Callers that need it wait themselves.
    /// </summary>
    private static void OpenShopAt(GameDriver game, string button)
    {
        game.LaunchToTab(Navigation.Shop);
        game.Wait(0.3f);
        game.ScrollToSee(Shop.ShopList, button);
    }

    /// <summary>
    /// Tutorials and feature previews are put out of the way before the launch. As with OpenShopAt,
    /// waiting for the store is left to the caller.
    /// </summary>
    private static void LaunchHub(GameDriver game)
    {
        Setting.OffTutorials = true;
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        game.LaunchToMain();
        game.Wait(0.5f);
    }
}
