/*
 * Drives the shop's star packs through a running game, from the amount a product is worth to the
 * balance after a purchase, a cancel or a watched ad. Tests that buy start in OpenPack, which
 * launches to the shop tab, scrolls to the pack and waits for the store. They then click the pack,
 * answer the store sheet and compare Data.SkillsPoint with a value read beforehand.
 */
namespace Updraft.Tests.Shopping;

public class StarPackTests
{
    /// <summary>
    /// The amount is a rate per product times the level reached: 3 levels at 100 give 300, and 7 at
    /// 230 give 1610. A product that sells no stars yields null, not zero.
    /// </summary>
    [Theory]
    [InlineData("coin_pack_1", 1, 10)]
    [InlineData("coin_pack_2_4", 3, 300)]
    [InlineData("coin_pack_3_3", 7, 1610)]
    [InlineData("resources_pack_1", 7, null)]
    public void A_pack_gives_its_tier_of_stars_for_each_level_reached(string product, int level, int? stars) =>
        Scenario.Run(game =>
    {
        Data.MaxLevel = level;
        Assert.Equal(stars, ShopCurrency.AmountOf(product));
    });

    [Fact]
    public void A_pack_bought_in_the_shop_gives_its_stars_once_and_says_so() => Scenario.Run(game =>
    {
        // Level 3 makes this pack worth 150, the figure looked for on screen and in the balance.
        Data.MaxLevel = 3;
        OpenPack(game, "Pack_coin_pack_3");
        Assert.Contains("150", game.Texts);
        var before = Data.SkillsPoint;

        game.ClickAndWait("Pack_coin_pack_3");
        game.ClickAndWait(StoreSheet.StoreBuy, 1);
        Assert.Equal(before + 150, Data.SkillsPoint);
        Assert.True(game.IsSeen(game.Find(ShopCurrencyResult.PurchaseResult)));
        Assert.Contains(ShopTexts.Success.Value, game.Texts);
        Assert.Equal(0, PurchaseBuffer.CountBufferProduct);
        Assert.Empty(Outside.Local.Store.PendingProductIds);

        // Closing the result must not grant again, so the balance is compared once more
        // afterwards.
        game.ClickAndWait(ShopCurrencyResult.PurchaseResultOk);
        Assert.DoesNotContain(ShopTexts.Success.Value, game.Texts);
        Assert.Equal(before + 150, Data.SkillsPoint);
    });

    [Fact]
    public void A_cancelled_pack_gives_nothing_and_shows_the_failure() => Scenario.Run(game =>
    {
        OpenPack(game, "Pack_coin_pack_1");
        var before = Data.SkillsPoint;

        game.ClickAndWait("Pack_coin_pack_1");
        game.ClickAndWait(StoreSheet.StoreCancel, 1);
        Assert.Equal(before, Data.SkillsPoint);
        Assert.Contains(ShopTexts.Failure.Value, game.Texts);

        // Back has to close the failure popup alone; the exit text would show that the same press
        // also reached the exit prompt.
        game.Back();
        game.Wait(0.5f);
        Assert.DoesNotContain(ShopTexts.Failure.Value, game.Texts);
        Assert.DoesNotContain(ExitUI.EXIT_TEXT, game.Texts);
    });

    [Fact]
    public void The_free_pack_comes_for_an_ad_and_then_waits_half_an_hour() => Scenario.Run(game =>
    {
        Data.MaxLevel = 4;
        OpenPack(game, ShopStarPacks.FreeStars);
        var before = Data.SkillsPoint;
        // The click can only lead to an ad once one has loaded.
        game.Until(() => Advertising.GetStatus(Advertising.Type.Rewarded, Advertising.Placement.Menu_Free_Pack_Currency)
            == AdvertisingModuleElement.StatusEnum.Loaded);

        game.Click(ShopStarPacks.FreeStars);
        game.WatchRewardedAd();
        game.Wait(0.5f);
        Assert.Equal(before + 20, Data.SkillsPoint);
        // Accepts 30:00 down to 29:50, because some game time passes between the reward and this
        // check.
        Assert.Matches("^(30:00|29:5[0-9])$", ((Label)game.Find(ShopStarPacks.FreeStarsTimer)).Text);
        Assert.False(((Button)game.Find(ShopStarPacks.FreeStars)).Interactable);

        // Moving the clock ends the half hour without playing it; the two steps let the button
        // notice.
        game.Now += TimeSpan.FromMinutes(30);
        game.Step(2);
        Assert.True(((Button)game.Find(ShopStarPacks.FreeStars)).Interactable);
    });

    /// <summary>
    /// Leaves the pack scrolled into view and the store initialized, so that a caller can click it
    /// at once. SupplyPackTests uses it too.
    /// </summary>
    internal static void OpenPack(GameDriver game, string name)
    {
        game.LaunchToTab(Navigation.Shop);
        game.ScrollToSee(Shop.ShopList, name);
        game.Until(() => IAPStoreManager.IsInitialized);
        game.Step(2);
    }
}
