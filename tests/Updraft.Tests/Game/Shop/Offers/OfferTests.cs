/*
 * Follows the limited offers through their whole life: activation, the popup queue, countdown,
 * purchase, failure, expiry and a game killed in the middle of an order. Most tests call
 * LaunchToHub, activate an offer, wait for its popup and then buy through BuyInPopup or close it.
 * An empty CurrentShowID at the end shows that the queue was released, without which later popups
 * could not take their turn. Tests about lasting results launch one Scenario several times, so
 * that the next run sees what the last one saved. The kill tests share KilledAfter and differ only
 * in the frame at which the run stops.
 */
using System.Globalization;

namespace Updraft.Tests.Shopping;

public class OfferTests
{
    /// <summary>
    /// The old price is the price divided by what the discount leaves, rounded up to a whole
    /// number: 4.99 / 0.7 is about 7.13 and gives 8, and 4.99 with no discount gives 5. The symbol
    /// stays on its side of the number, with its spacing.
    /// </summary>
    [Theory]
    [InlineData("$4.99", "4.99", 50, "$10", "$4.99")]
    [InlineData("4,99 €", "4.99", 30, "8 €", "4.99 €")]
    [InlineData("$4.99", "4.99", 0, "$5", "$4.99")]
    [InlineData("US$ 2.99", "2.99", 50, "US$ 6", "US$ 2.99")]
    public void The_old_price_is_derived_from_the_discount_beside_the_symbol(
        string text, string price, int discount, string old, string current)
    {
        // The current price is written in the current culture, which is why "4,99 €" is expected
        // back as "4.99 €". The culture is put back in the finally block, so a failed assertion
        // cannot leak it into other tests.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            Assert.Equal((old, current), UIPack.Prices(text, decimal.Parse(price, CultureInfo.InvariantCulture), discount));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_two_day_offer_counts_down_from_its_activation() => Scenario.Run(game =>
    {
        LaunchToHub(game);
        UIChestsPack.Activate(Events.PopupShowReason.auto_after_open);
        game.Until(() => UIChestsPack.IsShow);
        game.Wait(1);

        // Days, hours, minutes and the first digit of the seconds: two days less a moment. Leaving
        // out the last digit accepts 50 to 59 seconds, so a few frames more or less do not matter.
        Assert.Contains(game.Texts, text => text.StartsWith("1:23:59:5", StringComparison.Ordinal));
        Assert.Contains("$10", game.Texts);
        Assert.Contains("$4.99", game.Texts);
        Assert.Contains("-50%", game.Texts);

        // It runs out while the popup is closed, and never comes back.
        game.Click("CloseUIChestsPack");
        // Moves the clock past the whole two days at once; the short wait after it gives the game
        // frames in which to notice.
        game.Now += TimeSpan.FromDays(2);
        game.Wait(0.2f);
        Assert.False(OfferContent.ChestsPack.IsActive);
        Assert.False(Scenes.Find<UIChestsPackButton>()!.Button.Active);
        Assert.False(OfferContent.ChestsPack.CanActive);
    });

    [Fact]
    public void Buying_the_chest_offer_grants_ten_gold_chests_once_ends_the_offer_and_frees_the_queue() => Scenario.Run(game =>
    {
        LaunchToHub(game);
        var results = new List<string>();
        // Subscribed before the activation, since the first event expected is the popup's own
        // Show.
        Events.PopUp.Subscribe((id, _, result) => results.Add($"{id} {result}"));
        UIChestsPack.Activate(Events.PopupShowReason.auto_after_open);
        game.Until(() => UIChestsPack.IsShow);
        Assert.True(game.IsSeen(game.Find("UIChestsPackButton")));

        BuyInPopup(game, "BuyUIChestsPack");

        Assert.Equal(10, Chests.Count(ChestType.Gold));
        Assert.False(UIChestsPack.IsShow);
        Assert.False(OfferContent.ChestsPack.IsActive);
        // An offer that was bought is over for good: it is inactive and cannot be activated again
        // either.
        Assert.False(OfferContent.ChestsPack.CanActive);
        Assert.Equal("", PopupOrderService.CurrentShowID);
        Assert.Equal(["chest_offer_1 Show", "chest_offer_1 Buy"], results);
        Assert.True(Scenes.Find<UIChestsPack>()!.Object.FindInChildren<ShopCurrencyResult>()!.IsSuccess);
        // Nothing left pending means the order was confirmed to the store, so a later launch has
        // no order to grant again.
        Assert.Empty(Outside.Local.Store.PendingProductIds);
        // The hub button is checked after a wait, because it goes a little later than the popup.
        game.Wait(0.5f);
        Assert.False(Scenes.Find<UIChestsPackButton>()!.Button.Active);
    });

    [Fact]
    public void The_rookie_pack_grants_its_points_and_a_ship_that_is_still_there_after_a_relaunch()
    {
        using var player = new Scenario();
        player.Launch(game =>
        {
            LaunchToHub(game);
            // Taken before the offer opens, so the 500 points are measured on top of whatever a
            // new player starts with.
            var points = Data.SkillsPoint;
            UINewbiePack.Activate();
            game.Until(() => UINewbiePack.IsShow);
            Assert.Contains(OfferContent.NewbieShip.Name.ToUpperInvariant(), game.Texts);
            Assert.All(OfferContent.NewbieShip.Properties, property => Assert.Contains(property, game.Texts));
            BuyInPopup(game, "BuyUINewbiePack");

            Assert.Equal(points + 500, Data.SkillsPoint);
        });
        player.Launch(game =>
        {
            LaunchToHub(game);
            // Exactly one: none would mean the ship was not saved, two that the relaunch granted
            // it again.
            Assert.Single(Inventory.GetItems(item => item.Setting == OfferContent.NewbieShip));
        });
    }

    [Fact]
    public void A_failed_purchase_keeps_the_popup_open_and_the_back_key_then_closes_it() => Scenario.Run(game =>
    {
        LaunchToHub(game);
        UINewbiePack.Activate();
        game.Until(() => UINewbiePack.IsShow);
        var points = Data.SkillsPoint;

        game.Wait(0.5f);
        game.Click("BuyUINewbiePack");
        game.Wait(0.5f);
        game.Click(StoreSheet.StoreCancel);
        game.Wait(0.5f);
        Assert.True(UINewbiePack.IsShow);
        Assert.Contains("PURCHASE FAILED", game.Texts);
        // The result panel has to go first, so that the back key reaches the popup beneath it.
        game.Click(ShopCurrencyResult.PurchaseResultOk);

        game.Back();
        game.Wait(0.3f);
        Assert.False(UINewbiePack.IsShow);
        // Closing the popup does not end the offer; only a purchase or its time running out does
        // so in these tests.
        Assert.True(OfferContent.NewbiePack.IsActive);
        Assert.Equal(points, Data.SkillsPoint);
        Assert.Equal("", PopupOrderService.CurrentShowID);
    });

    [Fact]
    public void A_queued_offer_that_cannot_open_shows_the_error_and_frees_the_queue()
    {
        // The store never started, or it does not sell the pack's product.
        Scenario.Run(game =>
        {
            Outside.Local.Store.IsDown = true;
            game.LaunchToMain();
            game.Wait(0.5f);
            game.Log.ExpectError("initialization failed");
            AssertRefused(game);
        });
        Scenario.Run(game =>
        {
            // Withheld before the launch, so the store starts normally and only this product is
            // missing. LaunchToHub can therefore be used here, but not above, where the store
            // never becomes ready.
            Outside.Local.Store.Withheld.Add("chest_offer_1");
            LaunchToHub(game);
            AssertRefused(game);
        });
    }

    [Fact]
    public void The_ads_off_offer_follows_a_later_run_with_an_interstitial_and_buying_it_hides_every_ads_off_button()
    {
        using var player = new Scenario();
        player.Launch(game =>
        {
            Data.CountDead = 1;
            LaunchToHub(game);
            Assert.True(Scenes.Find<UIAdsOffPackButton>()!.PlainButton.Active);

            // The first attempt does not count, and the flag is spent on it.
            (Data.CountTryPlayOvertime, UIAdsOffPack.InterstitialShow) = (1, true);
            Events.GameLevelFinished.Call();
            Assert.True(OfferContent.AdsOff.CanActive);
            Assert.False(UIAdsOffPack.InterstitialShow);

            // A second attempt without the flag must not start the offer either. Only the third
            // call below has both, a count of 2 and an interstitial shown.
            Data.CountTryPlayOvertime = 2;
            Events.GameLevelFinished.Call();
            Assert.True(OfferContent.AdsOff.CanActive);

            UIAdsOffPack.InterstitialShow = true;
            Events.GameLevelFinished.Call();
            game.Until(() => UIAdsOffPack.IsShow);
            // While the offer runs, the plain button gives way to it.
            Assert.False(Scenes.Find<UIAdsOffPackButton>()!.PlainButton.Active);
            BuyInPopup(game, "BuyUIAdsOffPack");

            Assert.True(PurchaseAdsOffHandler.ADS_OFF);
            Assert.False(OfferContent.AdsOff.IsActive);
        });
        // Neither button may return in a new run, which shows that the purchase was saved and not
        // just applied to the screen.
        player.Launch(game =>
        {
            LaunchToHub(game);
            var buttons = Scenes.Find<UIAdsOffPackButton>()!;
            Assert.False(buttons.Button.Active || buttons.PlainButton.Active);
            Assert.True(PurchaseAdsOffHandler.ADS_OFF);
        });
    }

    [Fact]
    public void An_offer_that_ended_while_its_turn_came_is_not_shown() => Scenario.Run(game =>
    {
        LaunchToHub(game);
        // The offer is queued and then ended before a single frame has run, so it is already over
        // when its turn comes. The queue must skip it and still be freed.
        UIChestsPack.Activate(Events.PopupShowReason.auto_after_open);
        Scenes.Find<UIChestsPack>()!.OnDeactivePack();
        game.Wait(0.5f);

        Assert.False(UIChestsPack.IsShow);
        Assert.Equal("", PopupOrderService.CurrentShowID);
    });

    /// <summary>
    /// Marks the preview of each feature as already shown before the launch, so that none of them
    /// gets in front of the offers. It waits for the store without a fallback, so it must not be
    /// used where the store is down.
    /// </summary>
    internal static void LaunchToHub(GameDriver game)
    {
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        game.LaunchToMain();
        game.Until(() => IAPStoreManager.IsInitialized);
        game.Wait(0.5f);
    }

    /// <summary>
    /// Expects the popup to be open already. The waits give the popup, the store sheet and the
    /// grant time to settle, since each click needs its target in place.
    /// </summary>
    private static void BuyInPopup(GameDriver game, string button)
    {
        game.Wait(0.5f);
        game.Click(button);
        game.Wait(0.5f);
        game.Click(StoreSheet.StoreBuy);
        game.Wait(0.5f);
    }

    /// <summary>
    /// A refusal has three sides: the player sees the error, the offer's popup stays closed, and
    /// the queue is free for the next one.
    /// </summary>
    private static void AssertRefused(GameDriver game)
    {
        UIChestsPack.Activate(Events.PopupShowReason.auto_after_open);
        game.Wait(0.5f);
        Assert.True(UIErrorNotification.IsShow);
        Assert.False(UIChestsPack.IsShow);
        Assert.Equal("", PopupOrderService.CurrentShowID);
    }

    /// <summary>
    /// A kill at each frame from the order on, one player each, as the offer is sold once. The frames are shared out to two
    /// classes that run side by side, and the table says on which side of the store's confirmation each kill falls.
    /// </summary>
    public static TheoryData<int, bool> Kills(int share) => Shares.Of(new TheoryData<int, bool>
    {
        { 0, true },
        { 1, false },
        { 2, false },
        { 3, false },
        { 4, false },
    }, share, 2);

    public class Killed
    {
        [Theory]
        [MemberData(nameof(Kills), 0, MemberType = typeof(OfferTests))]
        public void Killing_the_game_at_any_frame_between_the_order_and_its_confirmation_grants_the_offer_once(
            int frames, bool whilePending) => KilledAfter(frames, whilePending);
    }

    public class Killed2
    {
        [Theory]
        [MemberData(nameof(Kills), 1, MemberType = typeof(OfferTests))]
        public void Killing_the_game_at_any_frame_between_the_order_and_its_confirmation_grants_the_offer_once(
            int frames, bool whilePending) => KilledAfter(frames, whilePending);
    }

    /// <summary>
    /// Buys the chest offer, stops the run a given number of frames after the order, and then
    /// launches twice more. The first relaunch must bring the grant to exactly ten chests, wherever
    /// the kill fell; the second proves that no later launch adds ten more.
    /// </summary>
    private static void KilledAfter(int frames, bool whilePending)
    {
        using var player = new Scenario();
        // Declared outside the launch because it is read inside the run but compared only after it
        // has ended.
        var pending = false;
        player.Launch(game =>
        {
            LaunchToHub(game);
            UIChestsPack.Activate(Events.PopupShowReason.auto_after_open);
            game.Until(() => UIChestsPack.IsShow);
            game.Wait(0.5f);
            game.Click("BuyUIChestsPack");
            game.Wait(0.5f);
            game.Click(StoreSheet.StoreBuy);
            // Last step before the run ends, which is the kill. With 0 frames the order is still
            // unconfirmed; from 1 frame on the confirmation has already gone out.
            game.Step(frames);
            pending = Outside.Local.Store.ConfirmedCount == 0;
        });
        // Checks the table itself. If the confirmation moved to another frame, the cases would no
        // longer cover both sides, and this fails instead of passing unnoticed.
        Assert.Equal(whilePending, pending);
        player.Launch(game =>
        {
            LaunchToHub(game);
            game.Wait(1);
            Assert.Equal(10, Chests.Count(ChestType.Gold));
            Assert.False(OfferContent.ChestsPack.IsActive);
            Assert.Empty(Outside.Local.Store.PendingProductIds);
        });
        player.Launch(game =>
        {
            LaunchToHub(game);
            game.Wait(1);
            Assert.Equal(10, Chests.Count(ChestType.Gold));
        });
    }
}
