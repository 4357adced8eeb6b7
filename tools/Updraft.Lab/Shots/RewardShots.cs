/*
 * Photographs the shop from chests to star packs, then the talents and the skins. The two InShop
 * overloads both launch into the shop: one plays a list of clicks with their waits, the other
 * scrolls to a section. BuyPack adds a purchase and the answer to the store sheet on top of the
 * second. Roll and Skins prepare their state first and launch into their own tabs.
 */
namespace Updraft.Lab;

/// <summary>The shop's chests, the talents and the skins.</summary>
internal static class RewardShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("loot-shop", game => InShop(game)),
        ("loot-shop-cooldown", game =>
        {
            // A time twenty minutes ahead, stored before the launch so that the shop opens with
            // the cooldown running. This script launches by itself, without the stars and gold
            // chests of InShop.
            Preferences.SetString("FPCWood", GlobalCultureInfo.ToStringGlobalCulture(game.Now.AddMinutes(20)));
            game.LaunchToTab(Navigation.Shop);
        }),
        ("loot-chest-one", game => InShop(game, (ShopChestPanel.BuyName(ChestType.Wood), 2))),
        ("loot-chest-rolling", game => InShop(game, (ShopChestPanel.OpenName(ChestType.Gold), 3.5f))),
        ("loot-chest-ten", game => InShop(game, (ShopChestPanel.OpenName(ChestType.Gold), 6.5f))),
        ("loot-chest-flights",
            game => InShop(game, (ShopChestPanel.OpenName(ChestType.Gold), 6.5f), (UIChestOpen.CloseChests, 0.85f))),
        ("shop-offers", game =>
        {
            foreach (var pack in new[] { OfferContent.AdsOff, OfferContent.ChestsPack, OfferContent.NewbiePack })
                pack.IsActive = true;
            InShop(game, "Offer_newbie_pack_1");
            // InShop has scrolled to the newbie card; this second scroll brings the whole
            // section's anchor into view.
            game.ScrollToSee(Shop.ShopList, "OffersSection");
        }),
        ("shop-offer-plain-adsoff", game =>
        {
            InShop(game, "Offer_adsoff");
            game.Until(() => IAPStoreManager.IsInitialized);
            game.Wait(0.5f);
        }),
        ("shop-from-talents", game =>
        {
            game.LaunchToTab(Navigation.Talant);
            // Emptied after the launch, so the roll finds no points to spend and leads to the
            // shop.
            Data.SkillsPoint = 0;
            game.ClickAndWait(UISkills.Roll, 1);
        }),
        ("shop-deals", game => InShop(game, "DealsSection")),
        ("shop-deal-bought", game =>
        {
            InShop(game, "DealsSection");
            // Both currencies are topped up before the click, so the deal can be paid for
            // whichever it costs.
            CurrencyManager.AddValue(CurrencyType.Soft, 5000, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
            CurrencyManager.AddValue(CurrencyType.Hard, 500, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
            game.ClickAndWait("Deal1", 1.5f);
        }),
        ("shop-giveaways", game => InShop(game, "GiveawaysSection")),
        ("shop-giveaway-taken", game =>
        {
            InShop(game, "GiveawaysSection");
            game.ClickAndWait("GiftFree0", 1.5f);
        }),
        ("shop-star-packs", game => InShop(game, "StarPacksSection")),
        ("shop-star-sheet", game => BuyPack(game, "Pack_coin_pack_2", null)),
        ("shop-star-bought", game => BuyPack(game, "Pack_coin_pack_2", StoreSheet.StoreBuy)),
        ("shop-star-failed", game => BuyPack(game, "Pack_coin_pack_2", StoreSheet.StoreCancel)),
        ("shop-supplies", game => InShop(game, "PackCard_resources_pack_3")),
        ("shop-supply-bought", game => BuyPack(game, "Pack_resources_pack_2", StoreSheet.StoreBuy)),
        ("loot-talent-spin", game => Roll(game, seconds: 0.7f)),
        ("loot-talent-raised", game => Roll(game, seconds: 3.2f)),
        ("loot-skins", Skins),
    ];

    /// <summary>
    /// The last step's wait picks the frame: a gold chest opening is still rolling at 3.5 seconds
    /// and shows its ten at 6.5. With no steps the shop is left as it opened. Thirteen gold chests
    /// are given here and not in the other overload.
    /// </summary>
    private static void InShop(GameDriver game, params (string Click, float Seconds)[] steps)
    {
        game.LaunchToTab(Navigation.Shop, stars: 120, goldChests: 13);
        foreach (var (click, seconds) in steps)
            game.ClickAndWait(click, seconds);
    }

    private static void InShop(GameDriver game, string section)
    {
        game.LaunchToTab(Navigation.Shop, stars: 120);
        game.ScrollToSee(Shop.ShopList, section);
    }

    /// <summary>
    /// The pack's name serves twice, as the place to scroll to and as the button to press. A null
    /// answer leaves the store sheet open for the picture.
    /// </summary>
    private static void BuyPack(GameDriver game, string pack, string? answer)
    {
        InShop(game, pack);
        // The store must be ready before the pack is pressed, or there might be no sheet to
        // answer.
        game.Until(() => IAPStoreManager.IsInitialized);
        game.ClickAndWait(pack);
        if (answer is not null)
            game.ClickAndWait(answer, 1);
    }

    private static void Roll(GameDriver game, float seconds)
    {
        // Twelve talents are opened before the launch, so the spin runs over a partly filled tab;
        // 0.7 seconds catches it turning and 3.2 the raised talent.
        for (var i = 0; i < 12; i++)
            SkillsService.OpenTalent();
        game.LaunchToTab(Navigation.Talant, stars: 120);
        game.ClickAndWait(UISkills.Roll, seconds);
    }

    private static void Skins(GameDriver game)
    {
        // The skins are opened before the launch, so the list shows them as owned when it is first
        // built.
        foreach (var id in Enum.GetValues<SkinShip.ID>())
            SkinSystem.OpenSkin(id, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        Preferences.SetInt("chest_wood_count_open", 1);
        game.LaunchToTab(Navigation.Inventory);
        game.ClickAndWait(UIInvetory.Skins);
        game.ClickAndWait("SkinRed_prem");
    }
}
