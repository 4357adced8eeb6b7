/*
 * Checks which offer cards the shop shows, what a press on them does, and how the talents screen
 * leads to the star packs. Offers are switched on before the launch, then OpenShop starts the game
 * on the shop tab, waits for the store and scrolls to a card. Cards finds the card objects whether
 * shown or not, and Shown narrows them to the names of the live ones. The test with the store down
 * launches by itself, because OpenShop would wait for a store that does not start.
 */
namespace Updraft.Tests.Shopping;

public class OfferCardTests
{
    [Fact]
    public void With_no_offer_running_only_the_plain_ads_off_card_shows_and_it_buys_at_once() => Scenario.Run(game =>
    {
        OpenShop(game, "Offer_adsoff");
        Assert.Equal(["Offer_adsoff"], Shown(game));
        // The price comes from the store's product, so the check does not depend on a fixed
        // amount.
        var price = IAPStoreManager.Instance.GetProduct("adsoff")!.PriceText;
        Assert.Contains(price, game.Texts);

        game.ClickAndWait("Offer_adsoff");
        game.ClickAndWait(StoreSheet.StoreBuy, 1);
        Assert.True(PurchaseAdsOffHandler.ADS_OFF);

        // The block hides with its last card, when it is shown again.
        game.ClickAndWait(NavigationButtons.TabName(Navigation.Main));
        game.ClickAndWait(NavigationButtons.TabName(Navigation.Shop), 1);
        Assert.DoesNotContain(ShopTexts.Offers.Value, game.Texts);
        Assert.DoesNotContain(Cards(), card => card.Panel.IsLive);
    });

    [Fact]
    public void A_running_offer_opens_its_popup_from_the_shop_and_shows_its_prices() => Scenario.Run(game =>
    {
        OfferContent.ChestsPack.IsActive = true;
        OpenShop(game, "Offer_chest_offer_1");
        Assert.Equal(["Offer_adsoff", "Offer_chest_offer_1"], Shown(game));
        // The struck-out price follows from the discount: a pack at $4.99 with 50% off gives 9.98,
        // shown as $10.
        Assert.Contains("-50%", game.Texts);
        Assert.Contains("$10", game.Texts);

        game.ClickAndWait("Offer_chest_offer_1", 1);
        Assert.True(UIChestsPack.IsShow);
    });

    [Fact]
    public void Without_the_store_a_card_waits_with_its_button_set_to_its_pack()
    {
        Scenario.Run(game =>
        {
            // Set before the launch, since the store is started during it.
            Outside.Local.Store.IsDown = true;
            OfferContent.NewbiePack.IsActive = true;
            game.LaunchToTab(Navigation.Shop);
            game.Wait(0.5f);
            game.Log.ExpectError("initialization failed");
            var card = Cards().OfType<UIShopOfferNewbiePack>().Single();
            Assert.True(card.Panel.Active);
            Assert.Equal(OfferContent.NewbiePack.ID_PACK, card.ButtonProductId);
            // No text on the screen may hold a dollar sign, because without the store there is no
            // price to show.
            Assert.DoesNotContain(game.Texts, text => text.Contains('$', StringComparison.Ordinal));
        });
    }

    [Fact]
    public void The_talents_screen_sends_a_player_short_of_stars_to_the_star_packs() => Scenario.Run(game =>
    {
        game.LaunchToTab(Navigation.Talant);
        // Emptied after the launch and just before the roll, so that the press finds the player
        // short.
        Data.SkillsPoint = 0;
        game.ClickAndWait(UISkills.Roll, 1);
        Assert.True(game.IsSeen(game.Find("Pack_coin_pack_1")) && game.IsSeen(game.Find("Pack_coin_pack_2")));
    });

    private static UIShopOffers[] Cards() => [.. Scenes.FindAll<UIShopOffers>(includeInactive: true)];

    /// <summary>
    /// Filters on IsLive because Cards also returns hidden ones. The order is the one in which the
    /// scene search finds them, and the tests compare against it.
    /// </summary>
    private static string[] Shown(GameDriver game) => [.. Cards().Where(card => card.Panel.IsLive).Select(card => card.Panel.Name)];

    private static void OpenShop(GameDriver game, string card)
    {
        game.LaunchToTab(Navigation.Shop);
        // The store must be ready before the scroll, and two more frames let the cards take up
        // their products.
        game.Until(() => IAPStoreManager.IsInitialized);
        game.Step(2);
        game.ScrollToSee(Shop.ShopList, card);
    }
}
