/*
 * Builds the shop's tree from fixed prices, products and supplies. Build makes the result object
 * first, hands it to the sections that sell stars and supplies, and lists the sections in the
 * order they are given to the Shop. The chest panels share the chest panel passed in by the
 * caller. The result object stays outside the shop's own tree, so it is returned beside the shop
 * and the caller has to keep both.
 */
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;
using Updraft.Game.Shopping;

namespace Updraft.Game.Content;

/// <summary>What the shop sells, section by section.</summary>
public static class ShopContent
{
    // In skill points for each level reached.
    private const int WoodChestPrice = 3;
    /// <summary>
    /// Passed to the buying panel together with the price for ten; the gold card above that panel
    /// gets a null buy price instead.
    /// </summary>
    private const int GoldChestPrice = 9;
    /// <summary>
    /// Ten chests at the single price would come to 90, so the bundle saves 10 for each level.
    /// </summary>
    private const int TenGoldChestsPrice = 80;

    /// <summary>
    /// Goes to the star pack section alone, whereas the icons below also go to the currency
    /// component.
    /// </summary>
    private static readonly string[] StarPackProducts = ["coin_pack_1", "coin_pack_2", "coin_pack_3", "coin_pack_4"];

    /// <summary>
    /// One icon more than there are products, as the first picture is the free one. Both the
    /// currency component and the star pack section receive this same array, so an edit or a new
    /// order reaches both.
    /// </summary>
    private static readonly Sprite[] StarPackIcons =
        [new("shop/stars-free"), new("shop/stars-1"), new("shop/stars-2"), new("shop/stars-3"), new("shop/stars-4")];

    private static readonly Sprite SupplyFail = new("shop/supply-crate");

    // The chests of a supply show as chests rather than as their keys.

    private static readonly ShopResourcePacks.Offer[] Supplies =
    [
        new("resources_pack_1", ShopTexts.SupplySmall,
            [new RewardObjChest(ChestType.Wood, 3), new RewardObjCurrency(CurrencyType.Hard, 60), new RewardObjRandomScheme(6)],
            [ChestService.GetIcon(ChestType.Wood)]),
        new("resources_pack_2", ShopTexts.SupplyMedium,
            [new RewardObjChest(ChestType.Gold, 3), new RewardObjCurrency(CurrencyType.Hard, 160), new RewardObjRandomScheme(15),
                new RewardObjCurrency(CurrencyType.SkillPoint, 20)],
            [ChestService.GetIcon(ChestType.Gold)]),
        new("resources_pack_3", ShopTexts.SupplyLarge,
            [new RewardObjChest(ChestType.Gold, 8), new RewardObjCurrency(CurrencyType.Hard, 400), new RewardObjRandomScheme(40),
                new RewardObjCurrency(CurrencyType.SkillPoint, 60)],
            [ChestService.GetIcon(ChestType.Gold)]),
    ];

    /// <summary>The shop, and what must stay alive beside it on the popup layer.</summary>
    public static (Shop Shop, SceneObject[] Overlays) Build(UIChestOpen chestPanel)
    {
        // Has to exist before the stars component and the supplies section, since both take it as
        // an argument.
        var result = new ShopCurrencyResult();
        // Added to the result's object rather than to the shop, so the one overlay returned below
        // carries both components.
        var stars = result.Object.Add(new ShopCurrency(StarPackIcons, result));
        var shop = new Shop(
        [
            new ShopSection("ChestSection", ShopTexts.Chests,
                ShopSection.Cards(ShopChestPanel.Height,
                    new ShopChestPanel(chestPanel, ChestType.Wood, WoodChestPrice).Object,
                    new ShopChestPanel(chestPanel, ChestType.Gold, priceBuy: null).Object),
                ShopSection.Cards(ShopBuyChestPanel.Height,
                    new ShopBuyChestPanel(chestPanel, GoldChestPrice, TenGoldChestsPrice).Object)),
            ShopOffersBlock.Build(
                new UIShopOfferAdsOff(OfferContent.AdsOff),
                new UIShopOfferChests(OfferContent.ChestsPack),
                new UIShopOfferNewbiePack(OfferContent.NewbiePack, OfferContent.NewbieShip),
                new UIShopBattlePass(OfferContent.BattlePass),
                new UIShopBattlePassLevelUp(OfferContent.BattlePassLevelUp),
                new UIShopBattlePassPlus(OfferContent.BattlePassPlus)),
            Section(new ShopFrameDelayRewards()),
            Section(new ShopFrameDelayRewardsForAds()),
            ShopStarPacks.Build(stars, StarPackIcons, StarPackProducts),
            ShopResourcePacks.Build(result, SupplyFail, Supplies),
        ]);
        // Only the result needs listing, because the stars component already sits on its object.
        return (shop, [result.Object]);
    }

    /// <summary>A section that a component builds as its own tree.</summary>
    private static Widget Section(Component section) => (Widget)section.Object;
}
