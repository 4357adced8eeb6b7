namespace Updraft.Game.Content;

/// <summary>What the shop sells, section by section.</summary>
public static class ShopContent
{
    // In skill points for each level reached.
    private const int WoodChestPrice = 3;
    private const int GoldChestPrice = 9;
    private const int TenGoldChestsPrice = 80;

    public static Shop Build(UIChestOpen chestPanel) => new(
    [
        new ShopSection("ChestSection", ShopTexts.Chests,
            ShopSection.Cards(ShopChestPanel.Height,
                new ShopChestPanel(chestPanel, ChestType.Wood, WoodChestPrice).Object,
                new ShopChestPanel(chestPanel, ChestType.Gold, priceBuy: null).Object),
            ShopSection.Cards(ShopBuyChestPanel.Height,
                new ShopBuyChestPanel(chestPanel, GoldChestPrice, TenGoldChestsPrice).Object)),
        Section(new ShopFrameDelayRewards()),
        Section(new ShopFrameDelayRewardsForAds()),
    ]);

    /// <summary>A section that a component builds as its own tree.</summary>
    private static Widget Section(Component section) => (Widget)section.Object;
}
