/*
 * Checks the shop's daily deals: buying, keeping the day's offers, drawing new ones and the
 * countdown. CurrentIndexReward holds indexes into Pool, and IsBought takes such an index, not a
 * position on the panel; the button Deal0 belongs to the first of them. The offers are stored
 * under SaveKey with their day, so launches in one Scenario share them until the date changes.
 */
namespace Updraft.Tests.Shopping;

public class DealsTests
{
    [Fact]
    public void A_deal_is_bought_once_and_the_day_keeps_its_offers_until_midnight()
    {
        using var scenario = new Scenario();
        // Kept outside the launches, so that the second can be compared with the first.
        int[] offered = [];
        scenario.Launch(game =>
        {
            OpenDeals(game);
            var deals = Deals();
            offered = [.. deals.CurrentIndexReward];
            var price = deals.Pool[offered[0]].Price;

            // Too little only flashes the price.
            game.ClickAndWait("Deal0");
            Assert.False(deals.IsBought(offered[0]));

            // Five more than the price, so a balance of 5 afterwards shows that exactly the price
            // was taken, and only once.
            CurrencyManager.AddValue(price.CurrencyType, price.GetPrice + 5, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
            game.ClickAndWait("Deal0");
            Assert.Equal(5, CurrencyManager.GetValue(price.CurrencyType));
            Assert.True(deals.IsBought(offered[0]));
            Assert.False(((Button)game.Find("Deal0")).Interactable);
        });
        scenario.Launch(game =>
        {
            OpenDeals(game);
            Assert.Equal(offered, Deals().CurrentIndexReward);
            Assert.True(Deals().IsBought(offered[0]));
        });
        // Moved between launches to 00:01 of the next day, so the stored record is out of date
        // when the shop reads it.
        scenario.Now = scenario.Now.Date.AddDays(1).AddMinutes(1);
        scenario.Launch(game =>
        {
            OpenDeals(game);
            Assert.DoesNotContain(Deals().CurrentIndexReward, Deals().IsBought);
            // A day is stored as whole days of ticks, the same number that the test below writes
            // into its records.
            Assert.Equal(game.Now.Date.Ticks / TimeSpan.TicksPerDay, Json.Read<ShopFrameDelayRewards.DataSave>(
                Preferences.GetString(ShopFrameDelayRewards.SaveKey)).Day);
        });
    }

    /// <summary>
    /// The records carry the current day, so they can't be turned down for their age, only for
    /// their contents.
    /// </summary>
    [Theory]
    [InlineData("{\"RewardsID\":[1,2],\"Day\":%DAY%,\"BuyIndex\":[]}")]
    [InlineData("{\"RewardsID\":[1,2,14],\"Day\":%DAY%,\"BuyIndex\":[1]}")]
    [InlineData("{\"RewardsID\":[-1,2,3],\"Day\":%DAY%,\"BuyIndex\":[]}")]
    [InlineData("{\"RewardsID\":[6,2,3],\"Day\":%DAY%,\"BuyIndex\":[6]}")]
    [InlineData("not json")]
    public void A_stored_day_that_does_not_fit_is_drawn_afresh(string record) => Scenario.Run(game =>
    {
        var day = (int)(game.Now.Ticks / TimeSpan.TicksPerDay);
        // Stored before the shop opens, because that is when the record is read.
        Preferences.SetString(ShopFrameDelayRewards.SaveKey, record.Replace("%DAY%", $"{day}", StringComparison.Ordinal));
        OpenDeals(game);

        var deals = Deals();
        Assert.Equal(3, deals.CurrentIndexReward.Distinct().Count());
        Assert.All(deals.CurrentIndexReward, index => Assert.IsNotType<RewardBattlePassLevelUp>(deals.Pool[index].Reward));
        // What the rejected record listed as bought must not mark the new offers.
        Assert.DoesNotContain(deals.CurrentIndexReward, deals.IsBought);
    });

    [Fact]
    public void The_timer_counts_to_midnight_and_holds_at_zero_past_it() => Scenario.Run(game =>
    {
        OpenDeals(game);
        // Ten seconds before midnight; two steps take too little time to change the displayed
        // second.
        game.Now = game.Now.Date.AddHours(23).AddMinutes(59).AddSeconds(50);
        game.Step(2);
        Assert.Equal("00:00:10", ((Label)game.Find(ShopFrameDelayRewards.DealsTimer)).Text);

        // Now 00:04:50 of the next day: the label has to stop at zero, neither going negative nor
        // starting on a new day's count.
        game.Now += TimeSpan.FromMinutes(5);
        game.Step(2);
        Assert.Equal("00:00:00", ((Label)game.Find(ShopFrameDelayRewards.DealsTimer)).Text);
    });

    /// <summary>
    /// Finds the frame even while it is inactive; Single throws unless there is exactly one.
    /// </summary>
    private static ShopFrameDelayRewards Deals() => Scenes.FindAll<ShopFrameDelayRewards>(includeInactive: true).Single();

    private static void OpenDeals(GameDriver game)
    {
        game.LaunchToTab(Navigation.Shop);
        game.ScrollToSee(Shop.ShopList, "Deal0");
    }
}
