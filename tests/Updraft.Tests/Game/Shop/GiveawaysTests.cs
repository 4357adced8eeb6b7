/*
 * Drives the shop's gift slots through a simulated game: the weighted free draw, the daily free
 * gift, gifts paid for by watching an ad, and the recovery from stored draws that do not fit.
 * Tests that need time to pass keep one Scenario, move its clock between launches and rely on the
 * saved draw carrying over. Inside a launch, OpenGifts must come first, since it starts the game
 * and scrolls the slot into view. Gifts then fetches the shop frame to read its state, and Held
 * measures what a reward added.
 */
namespace Updraft.Tests.Shopping;

public class GiveawaysTests
{
    /// <summary>
    /// Rolls at the bottom, middle and top of the range pin the walk: 0 lands on the first entry,
    /// 0.35 on index 4 and 0.99 on index 6, the highest index the draws below may hold.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.35f, 4)]
    [InlineData(0.99f, 6)]
    public void The_free_draw_walks_the_weights(float roll, int index) =>
        Assert.Equal(index, ShopFrameDelayRewardsForAds.RandomIndexFreeItem(roll));

    [Fact]
    public void The_free_gift_turns_into_an_ad_slot_and_is_free_again_the_next_day()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            OpenGifts(game, "GiftFree0");
            var gifts = Gifts();
            var reward = gifts.Pool[gifts.CurrentIndexReward[0]];
            // Read before the click, because the grant is checked as a difference: the holding
            // must grow by exactly the reward's own count.
            var before = Held(reward);
            List<Reward> told = [];
            ShopFrameDelayRewardsForAds.OnBuyE.Subscribe((_, given) => told.Add(given));

            game.ClickAndWait("GiftFree0");
            Assert.Equal(before + reward.Count, Held(reward));
            Assert.Equal([reward], told);
            Assert.True(gifts.IsFreeCollect);
            Assert.False(gifts.IsCollected(0));
            Assert.True(game.IsSeen(game.Find("GiftAd0")));
        });
        // Goes to 01:00 on the next calendar day, so the free gift returns with the date and not
        // after a full 24 hours.
        scenario.Now = scenario.Now.Date.AddDays(1).AddHours(1);
        scenario.Launch(game =>
        {
            OpenGifts(game, "GiftFree0");
            Assert.False(Gifts().IsFreeCollect);
        });
    }

    [Fact]
    public void A_gift_for_an_ad_stays_taken_until_the_draw_three_hours_later()
    {
        using var scenario = new Scenario();
        // Kept outside the launches so that the second one can compare its slots with those drawn
        // in the first.
        int[] slots = [];
        scenario.Launch(game =>
        {
            OpenGifts(game, "GiftAd1");
            slots = [.. Gifts().CurrentIndexReward];
            game.Until(() => Advertising.GetStatus(Advertising.Type.Rewarded, Advertising.Placement.Menu_Free_Pack_Currency)
                == AdvertisingModuleElement.StatusEnum.Loaded);
            game.Click("GiftAd1");
            game.WatchRewardedAd();
            game.Wait(0.5f);
            Assert.True(Gifts().IsCollected(1));
        });
        // One minute short of three hours, so the draw must still be the same. The further minute
        // below reaches exactly 3:00, which already counts as due.
        scenario.Now += new TimeSpan(2, 59, 0);
        scenario.Launch(game =>
        {
            OpenGifts(game, "GiftCard1");
            Assert.Equal(slots, Gifts().CurrentIndexReward);
            Assert.True(Gifts().IsCollected(1));
        });
        scenario.Now += TimeSpan.FromMinutes(1);
        scenario.Launch(game =>
        {
            OpenGifts(game, "GiftCard1");
            Assert.False(Gifts().IsCollected(1));
            Assert.True(Data.GetSaveData<ShopFrameDelayRewardsForAds.DataSave>(ShopFrameDelayRewardsForAds.ID_SAVE_DATA, out var save));
            Assert.Empty(save.BuyID);
        });
    }

    /// <summary>
    /// Examples of a misfit: the first record holds one index where three are needed, the second
    /// holds 7 although indexes end at 6, and the last marks 5 as bought although it was not drawn.
    /// </summary>
    [Theory]
    [InlineData("{\"RewardsID\":[1],\"BuyID\":[],\"DayFree\":\"%NOW%\",\"DayReroll\":\"%NOW%\"}")]
    [InlineData("{\"RewardsID\":[1,2,7],\"BuyID\":[1],\"DayFree\":\"%NOW%\",\"DayReroll\":\"%NOW%\"}")]
    [InlineData("{\"RewardsID\":[1,2,3],\"BuyID\":[],\"DayFree\":\"%NOW%\",\"DayReroll\":\"\"}")]
    [InlineData("{\"RewardsID\":[1,2,3],\"BuyID\":[5],\"DayFree\":\"%NOW%\",\"DayReroll\":\"%NOW%\"}")]
    public void A_stored_draw_that_does_not_fit_is_drawn_afresh(string record) => Scenario.Run(game =>
    {
        // The game's own time goes into the records, so that a redraw comes from the misfit and
        // not from an old date.
        var now = GlobalCultureInfo.ToStringGlobalCulture(game.Now);
        Data.SetData(ShopFrameDelayRewardsForAds.ID_SAVE_DATA,
            Json.Read<ShopFrameDelayRewardsForAds.DataSave>(record.Replace("%NOW%", now, StringComparison.Ordinal)));
        OpenGifts(game, "GiftCard0");

        Assert.Equal(3, Gifts().CurrentIndexReward.Distinct().Count());
        Assert.All(Gifts().CurrentIndexReward, index => Assert.InRange(index, 0, 6));
        Assert.False(Gifts().IsCollected(0) || Gifts().IsCollected(1) || Gifts().IsCollected(2));
    });

    /// <summary>
    /// Chests are summed over both counters, so one moving from the first to the second leaves the
    /// total alone. A reward of another type throws, which fails the test instead of comparing a
    /// wrong amount.
    /// </summary>
    private static double Held(Reward reward) => reward switch
    {
        RewardCurrency currency => CurrencyManager.GetValue(currency.CurrencyType),
        RewardChest chest => Chests.Count(chest.ChestType) + Chests.CountOpen(chest.ChestType),
        _ => throw new ArgumentException(reward.ToString()),
    };

    /// <summary>
    /// Inactive objects are searched too, and Single throws unless exactly one frame exists.
    /// </summary>
    private static ShopFrameDelayRewardsForAds Gifts() => Scenes.FindAll<ShopFrameDelayRewardsForAds>(includeInactive: true).Single();

    private static void OpenGifts(GameDriver game, string widget)
    {
        game.LaunchToTab(Navigation.Shop);
        game.ScrollToSee(Shop.ShopList, widget);
    }
}
