/*
 * Buys, earns and opens chests through the shop's own buttons and checks the balance, the chest
 * counts and the marker on the shop tab. Chests.CountAll is what still waits to be opened, while
 * CountOpenAllTime and CountOpen grow with each opening, so the two sides together show whether a
 * chest was given and opened. The ad test launches twice within one Scenario, which carries the
 * stored state over. The last test builds a bare Shop to look only at its one-time requests.
 */
namespace Updraft.Tests.Shopping;

public class ChestSectionTests
{
    [Theory]
    [InlineData("BuyWood", 6, 1, "Chest_wooden_1")]
    [InlineData("BuyGold1", 18, 1, "Chest_golden_1")]
    [InlineData("BuyGold10", 160, 10, "Chest_golden_10")]
    public void Chests_cost_more_with_the_level_and_open_at_once(string button, int price, int chests, string reason) =>
        Scenario.Run(game =>
    {
        // The prices in the table hold for this level.
        Data.MaxLevel = 2;
        game.LaunchToTab(Navigation.Shop, stars: 200);
        // One short of the price, so the first click has to change neither the balance nor the
        // chests.
        Data.SkillsPoint = price - 1;
        List<string> reasons = [];
        CurrencyManager.OnCurrencyChangedE.Subscribe((_, _, spending, _) => reasons.Add(spending.ToString()));

        game.ClickAndWait(button);
        Assert.Equal((price - 1, 0), (Data.SkillsPoint, Chests.CountAll + Chests.CountOpenAllTime));

        Data.SkillsPoint = price;
        // The longer wait lets the opening play out before the counts are read.
        game.ClickAndWait(button, 6);
        Assert.Equal((0, 0, chests), (Data.SkillsPoint, Chests.CountAll, Chests.CountOpenAllTime));
        // A single entry: the refused click reports no spending, and neither does setting the
        // balance directly.
        Assert.Equal([reason], reasons);
    });

    [Fact]
    public void The_shop_tab_sparkles_while_a_chest_waits_and_stops_once_all_are_open() => Scenario.Run(game =>
    {
        game.LaunchToTab(Navigation.Main);
        var effect = Scenes.Find<ButtonShopEffect>()!;
        Assert.False(effect.IsShown);

        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Gold, 2);
        var marker = game.Find(ButtonShopEffect.ShopChestMarker);
        Assert.True(game.IsSeen(marker));

        // The two sparkles pulse out of step.
        var sparkles = marker.FindAllInChildren<Picture>().Where(picture => picture.Sprite == Shapes.Sparkle).ToArray();
        game.Wait(0.7f);
        // The scales belong to this moment of the pulse; another wait above needs other numbers.
        Assert.Equal([0.35f, 1], sparkles.Select(sparkle => MathF.Round(sparkle.Scale.X, 2)));

        game.ClickAndWait(NavigationButtons.TabName(Navigation.Shop), 1);
        // One click opens both gold chests, which is why none is left to keep the marker up.
        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), 6);
        Assert.Equal(0, Chests.CountAll);
        Assert.False(effect.IsShown);
    });

    [Fact]
    public void A_watched_ad_gives_a_chest_and_the_next_one_waits_half_an_hour_across_a_relaunch()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            game.LaunchToTab(Navigation.Shop, stars: 8);
            ClickWhenAdIsLoaded(game);
            // A skipped ad gives nothing and starts no delay, so the same button can be clicked
            // again once the next ad has loaded.
            game.SkipRewardedAd();
            Assert.Equal(0, Chests.CountAll + Chests.CountOpenAllTime);

            ClickWhenAdIsLoaded(game);
            game.WatchRewardedAd();
            Assert.Equal(1, Chests.CountOpen(ChestType.Wood));
        });
        scenario.Launch(game =>
        {
            game.LaunchToTab(Navigation.Shop);
            // Less than a minute of the half hour has passed, so the countdown reads 29 minutes
            // and some seconds.
            Assert.Contains(game.Texts, text => text.StartsWith("29:", StringComparison.Ordinal));
            // The delay belongs to the wooden chest alone; the golden one has its own.
            Assert.Equal((false, true), (IsFree(game, ChestType.Wood), IsFree(game, ChestType.Gold)));

            game.Now += TimeSpan.FromMinutes(30);
            game.Step();
            Assert.True(IsFree(game, ChestType.Wood));
        });
    }

    [Fact]
    public void A_request_for_the_chests_alone_or_for_a_scroll_holds_for_one_opening() => Scenario.Run(game =>
    {
        // Tall enough for the list to have something to scroll; the second section stands for what
        // a request for the chests alone hides.
        Widget[] sections = [new() { Place = Place.Sized(0, 2000) }, new() { Place = Place.Sized(0, 2000) }];
        var shop = new Shop(sections);
        game.Stage(ScreenCanvas.Build(CanvasLevel.Screens, shop.Object));

        (Shop.TargetCoins, Shop.OnlyChestPanel) = (0.5f, true);
        Assert.Equal((false, 0.5f), Open());
        // The first opening used up both requests, so this one shows every section and goes back
        // to the scroll value 1.
        Assert.Equal((true, 1f), Open());

        (bool ShowsAll, float Scroll) Open()
        {
            shop.Show();
            game.Wait(0.2f);
            return (sections[1].Active, MathF.Round(((ScrollView)game.Find(Shop.ShopList)).Value, 2));
        }
    });

    private static bool IsFree(GameDriver game, ChestType type) =>
        ((Button)game.Find(ShopChestPanel.FreeName(type))).Interactable;

    private static void ClickWhenAdIsLoaded(GameDriver game)
    {
        // The click only leads to an ad that is ready, so the load is awaited first.
        game.Until(() => Advertising.GetStatus(Advertising.Type.Rewarded, Advertising.Placement.Menu_Free_Pack_Chest)
            == AdvertisingModuleElement.StatusEnum.Loaded);
        game.Click(ShopChestPanel.FreeName(ChestType.Wood));
    }
}
