/*
 * Follows the income earned while the game is closed, from the stamp of the last claim through the
 * popup to the coins, schemes and chests granted. The outer tests set the stamp with ClaimedAgo
 * and stage a popup themselves, to try odd clocks and rewarded ads that fail, are skipped or
 * expire. The nested class moves the scenario's clock between launches and opens the popup by its
 * real button. The amounts rest on one figure: six hours at the first level pay 3000 coins.
 */
namespace Updraft.Tests.Economy;

public class OfflineIncomeTests
{
    private const Advertising.Placement AdPlacement = Advertising.Placement.Menu_Offline_Coin;

    [Fact]
    public void A_clock_set_back_lists_nothing_and_grants_nothing() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        // A negative span puts the stamp five hours ahead of the clock.
        ClaimedAgo(game, TimeSpan.FromHours(-5));
        var popup = StagePopup(game);
        Assert.Contains(OfflineTexts.NothingYet.Value, game.Texts);
        Assert.DoesNotContain(OfflineTexts.Take.Value, game.Texts);
        // The Take text is not on screen, so the handler is called directly to show that the grant
        // itself refuses, not just the missing button.
        popup.OnTakeCoin();
        game.Click(UIOfflineReward.OkOffline);
        game.Wait(0.5f);
        Assert.Equal((0, false), (OfflineRewards.CountClaim, UIOfflineReward.IsShow));

        // The stamp from the future counts as now and is stamped again, so that the income grows from here.
        Assert.True(GlobalCultureInfo.ParseToDateTime(OfflineTimer.LastDateTime) <= Calendar.Now);
        game.Now += TimeSpan.FromHours(2);
        Assert.InRange(OfflineTimer.GetTotalHours(6), 1.9f, 2.1f);
    });

    [Fact]
    public void An_ad_asked_for_before_it_has_loaded_shows_by_itself_and_triples() => Scenario.Run(game =>
    {
        // Set before the launch, so that no ad can have loaded by the time the triple is asked
        // for.
        Outside.Local.Ads.LoadsFail = true;
        game.LaunchToMain();
        ClaimedAgo(game, TimeSpan.FromHours(6));
        var coins = Data.Coins;
        StagePopup(game);
        game.Click(UIOfflineReward.TakeTriple);
        game.Wait(1);
        Assert.Contains(ServiceTexts.NotAvailable.Value, game.Texts);

        Outside.Local.Ads.LoadsFail = false;
        // There is no second click: the request made above is still pending and shows the ad once
        // one has loaded.
        game.Until(() => game.IsAdShown, timeout: 60);
        game.WatchRewardedAd();
        // Six hours are worth 3000 coins, and the ad triples them to 9000.
        Assert.Equal(coins + 9000, Data.Coins, tolerance: 5);
        Assert.Equal(3, OfflineRewards.MultiplierCoin);
    });

    [Fact]
    public void A_skipped_ad_grants_nothing_and_the_triple_can_be_tried_again() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        ClaimedAgo(game, TimeSpan.FromHours(6));
        game.Until(() => Advertising.IsReady(Advertising.Type.Rewarded, AdPlacement));
        var coins = Data.Coins;
        StagePopup(game);
        game.Click(UIOfflineReward.TakeTriple);
        game.SkipRewardedAd();
        game.Wait(1);
        // A skip must leave the claim count at 0 and the popup open, or the income could not be
        // asked for again.
        Assert.Equal((coins, 0, true), (Data.Coins, OfflineRewards.CountClaim, UIOfflineReward.IsShow));

        // The skipped ad is spent, so another has to be ready before the next click; otherwise the
        // click would take the path of an ad that has not loaded.
        game.Until(() => Advertising.IsReady(Advertising.Type.Rewarded, AdPlacement));
        game.Click(UIOfflineReward.TakeTriple);
        game.WatchRewardedAd();
        Assert.Equal(coins + 9000, Data.Coins, tolerance: 5);
    });

    [Fact]
    public void An_expired_ad_leaves_the_triple_button_ready_and_the_popup_open() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        ClaimedAgo(game, TimeSpan.FromHours(3));
        game.Until(() => Advertising.IsReady(Advertising.Type.Rewarded, AdPlacement));
        // The ad was ready a moment ago, so this covers one that goes stale between loading and
        // the click, not one that never came.
        Outside.Local.Ads.Rewarded.Expire();
        StagePopup(game);

        game.Click(UIOfflineReward.TakeTriple);
        game.Step();
        Assert.True(UIOfflineReward.IsShow);
        Assert.Contains(OfflineTexts.TakeTriple.Value, game.Texts);
        Assert.False(game.IsAdShown);

        // Not a dead button either: a take still grants.
        game.Click(UIOfflineReward.Take);
        Assert.Equal(1, OfflineRewards.CountClaim);
    });

    private static bool IsButtonShown(GameDriver game) => game.Texts.Contains(OfflineTexts.Button.Value);

    private static void ClaimedAgo(GameDriver game, TimeSpan ago)
    {
        // The stamp has to be in place before UpdateData, which brings the rewards in line with
        // it.
        OfflineTimer.LastDateTime = GlobalCultureInfo.ToStringGlobalCulture(game.Now - ago);
        OfflineRewards.UpdateData();
    }

    private static UIOfflineReward StagePopup(GameDriver game)
    {
        // Puts a popup on a canvas of its own, because the button that normally opens it is not
        // shown on the first day. The wait lets it finish appearing before a test clicks in it.
        var popup = new UIOfflineReward();
        game.Stage(new Canvas { Children = [popup.Object] });
        popup.Show();
        game.Wait(1);
        return popup;
    }

    private static void OpenPopup(GameDriver game)
    {
        // The first time, the feature is announced before anything else can be clicked.
        game.Until(() => !UIPreviewElements.IsPlay && PopupOrderService.CurrentShowID == "");
        game.Click(OfflineCoinUIButtonShow.OfflineIncome);
        game.Wait(1);
        Assert.True(UIOfflineReward.IsShow);
    }

    private static void CloseRewards(GameDriver game)
    {
        game.Until(() => game.Texts.Contains(Texts.Ok.Value));
        game.Wait(1);
        game.Click(UIRewardsResult.CloseRewards);
    }

    /// <summary>
    /// Sums the three kinds, so the tests need not know which kind a scheme was granted for.
    /// </summary>
    private static double SchemeCount() =>
        Data.GetValueCurrency(ItemType.Ship) + Data.GetValueCurrency(ItemType.Bullet) + Data.GetValueCurrency(ItemType.Trail);

    /// <summary>Whole days away, in a class of their own so that they run beside the rest.</summary>
    public class Days
    {
        [Fact]
        public void A_day_after_installing_the_income_is_taken_once_then_tripled_in_the_same_launch()
        {
            // One scenario spans the launches: what a launch saves is there for the next, and the
            // clock moves on between them.
            using var scenario = new Scenario();
            scenario.Launch(game => game.LaunchToMain());
            // Thirty hours are past the day that the button waits for, yet only six of them are
            // paid.
            scenario.Now += TimeSpan.FromHours(30);
            scenario.Launch(game =>
            {
                var reasons = new HashSet<string>();
                // Subscribed before the launch goes on, so a currency change made while loading
                // would show up in the set and fail the last check.
                CurrencyManager.OnCurrencyChangedE.Subscribe((_, _, spending, category) => reasons.Add($"{spending} {category}"));
                game.LaunchToMain();
                game.Until(() => IsButtonShown(game));
                Assert.True(OfflineRewards.IsApplayCoin);

                // Six hours at the first level: 12 x 250 coins, two schemes and a wood chest.
                var coins = Data.Coins;
                OpenPopup(game);
                // The texts on screen must include these three and may hold others.
                Assert.Superset(new HashSet<string> { "3.0K", "2", "1" }, game.Texts.ToHashSet());
                game.Click(UIOfflineReward.Take);
                // Taken before the rewards are closed, because the next income already grows
                // during that time.
                var claimed = game.Now;
                Assert.Equal(coins + 3000, Data.Coins);
                Assert.Equal((1, 1, false), (Chests.CountAll, OfflineRewards.CountClaim, OfflineRewards.IsApplayCoin));
                Assert.Equal(2, SchemeCount());
                CloseRewards(game);

                // The claim counted the amount of its own moment; the next one is worth what the popup lists.
                game.Now += TimeSpan.FromHours(2);
                game.Until(() => Advertising.IsReady(Advertising.Type.Rewarded, AdPlacement));
                coins = Data.Coins;
                OpenPopup(game);
                game.Click(UIOfflineReward.TakeTriple);
                game.WatchRewardedAd();
                var away = game.Now - claimed;
                game.Wait(1);
                Assert.False(UIOfflineReward.IsShow);

                // Two hours and the seconds the popup and the ad took, tripled: 1,500 coins an hour. The stamp keeps whole
                // seconds, which are worth under half a coin.
                Assert.Equal(coins + 1500 * away.TotalHours, Data.Coins, tolerance: 1);
                // Two hours tripled are worth six hours taken once, so a second chest and two more
                // schemes arrive.
                Assert.Equal((2, 2, 4), (Chests.CountAll, OfflineRewards.CountClaim, SchemeCount()));
                Assert.Equal(["Bonus Offline_bonus", "Ad_Bonus Offline_bonus"], reasons);
            });
            // Launched again without moving the clock: the claims were saved, and there is nothing
            // new to announce.
            scenario.Launch(game =>
            {
                game.LaunchToMain();
                Assert.Equal(2, OfflineRewards.CountClaim);
                Assert.False(OfflineRewards.IsApplayCoin);
            });
        }

        [Fact]
        public void The_button_waits_a_day_and_a_short_absence_is_worth_a_share_without_a_badge()
        {
            using var scenario = new Scenario();
            scenario.Launch(game =>
            {
                game.LaunchToMain();
                game.Wait(1);
                Assert.False(IsButtonShown(game));
            });
            scenario.Now += TimeSpan.FromDays(1);
            scenario.Launch(game =>
            {
                game.LaunchToMain();
                game.Until(() => IsButtonShown(game));

                // 20 minutes since the last claim: an eighteenth of six hours, which is no whole scheme or chest.
                ClaimedAgo(game, TimeSpan.FromMinutes(20));
                Assert.False(OfflineRewards.IsApplayCoin);
                var coins = Data.Coins;
                OpenPopup(game);
                game.Click(UIOfflineReward.Take);
                // 3000 / 18 is about 167 coins. Schemes and chests are cut to whole numbers, so
                // both stay at zero while the claim still counts.
                Assert.Equal(coins + 3000 / 18.0, Data.Coins, tolerance: 1);
                Assert.Equal((0, 0, 1), (Chests.CountAll, SchemeCount(), OfflineRewards.CountClaim));
            });
        }
    }
}
