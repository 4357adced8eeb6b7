/*
 * Exercises the advertising facade against a local ad service that can be made to fail, stall or
 * run out of bids. StartAds launches the game and then clears the stage, and each test calls Show
 * and follows the callback, the slot's status and the timer between interstitials. The callbacks
 * are collected in lists, so a missing, repeated or misplaced answer fails the comparison.
 * Full-screen ads share the IsShowAdvertising flag, which must drop again however a show ends.
 */
using static Updraft.Game.Services.Advertising;
using static Updraft.Game.Services.Advertising.Type;
using static Updraft.Game.Services.AdvertisingModuleElement;

namespace Updraft.Tests.Services;

public class AdTests
{
    /// <summary>Leaves only the services on stage, with their first loads answered.</summary>
    internal static void StartAds(GameDriver game, params SceneObject[] content)
    {
        // The launch comes first because it starts the services, which live on when Stage then
        // replaces the scene with the given content.
        game.LaunchToMain();
        game.Stage(new Canvas { Children = content });
    }

    [Fact]
    public void A_rewarded_ad_pays_only_when_watched_and_keeps_all_input_from_the_game() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        StartAds(game, new Button("Behind", () => calls.Add("click")));
        GlobalController.OnBackButtonE.Subscribe(() => calls.Add("back"));
        // Game time stands still, so the ad must count its seconds without it.
        Clock.Scale = 0;

        Show(Rewarded, Placement.Level_Continue, earned => calls.Add($"skipped {earned}"));
        // This press and the back key fall on the ad. Neither may reach the button or the
        // subscriber behind it, which is why the final list holds a single back, from after the
        // ads.
        game.Click(new Vector2(10));
        game.Back();
        // Just short of the reward time the ad is still up, and leaving it now earns nothing.
        game.Wait(HouseCard.RewardTime - 0.2f);
        Assert.True(IsShowAdvertising);
        game.SkipRewardedAd();

        Show(Rewarded, Placement.Level_Continue, earned => calls.Add($"watched {earned}"));
        game.WatchRewardedAd();
        game.Back();

        Assert.Equal(["skipped False", "watched True", "back"], calls);
        Assert.False(IsShowAdvertising);
        Assert.InRange((game.Now - GetLastTimeShow(Rewarded)).TotalSeconds, 3, 5);
    });

    [Fact]
    public void Only_a_closed_full_screen_ad_holds_the_next_interstitial_back() => Scenario.Run(game =>
    {
        var calls = new List<bool>();
        StartAds(game);
        // The wait applies from the start of the game too, not just after an ad.
        Assert.Equal(StatusReady.WaitTimer, ChackedTimer(Interstitial, Placement.Level_Win));
        game.Wait(INTERVAL_SHOW);

        Outside.Local.Ads.ShowsFail = true;
        Show(Interstitial, Placement.Level_Win, calls.Add);
        Hide(Banner, Placement.Level_Banner);
        game.Step(3);
        // A show that failed and a hidden banner leave the timer alone, so the next interstitial
        // is ready at once.
        Assert.Equal((StatusReady.Ready, false), (ChackedTimer(Interstitial, Placement.Level_Win), IsShowAdvertising));

        Outside.Local.Ads.ShowsFail = false;
        Show(Interstitial, Placement.Level_Win, calls.Add);
        game.CloseInterstitial();
        // An interstitial earns nothing, so its callback says False even when the ad was shown and
        // closed; the value does not tell success from failure.
        Assert.Equal([false, false], calls);
        // The wait belongs to the placement and type: a boss win and a rewarded ad are ready while
        // Level_Win still has ten seconds to go.
        Assert.Equal(StatusReady.Ready, ChackedTimer(Interstitial, Placement.Level_Win_Boss));
        Assert.Equal(StatusReady.Ready, ChackedTimer(Rewarded, Placement.Level_Continue));
        Assert.Equal(10, game.Until(() => ChackedTimer(Interstitial, Placement.Level_Win) == StatusReady.Ready), 0.1f);
    });

    [Fact]
    public void A_stalled_service_neither_keeps_an_ad_on_the_screen_nor_shows_one_that_was_given_up() => Scenario.Run(game =>
    {
        var calls = new List<bool>();
        StartAds(game);
        Show(Rewarded, Placement.Level_Continue, calls.Add);
        game.Until(() => game.IsAdShown);
        Outside.Local.Ads.IsStalled = true;
        // The service is stalled while its ad is up, yet leaving the ad must still answer the
        // caller and clear the flag.
        game.SkipRewardedAd();
        Assert.Equal([false], calls);
        Assert.False(IsShowAdvertising);

        Outside.Local.Ads.IsStalled = false;
        // The stall has to wait for a loaded ad, or the show would fail for want of one instead of
        // hanging.
        game.Until(() => IsReady(Rewarded, Placement.Level_Continue));
        Outside.Local.Ads.IsStalled = true;
        Show(Rewarded, Placement.Level_Continue, calls.Add);
        game.Wait(DisplayTimeout + 1);
        // The service now gets round to the show that was given up. It must not appear or call
        // back a second time, and the ad stays loaded for a later show.
        Outside.Local.Ads.IsStalled = false;
        game.Wait(1);
        Assert.False(game.IsAdShown);
        Assert.Equal([false, false], calls);
        Assert.Equal(StatusEnum.Loaded, GetStatus(Rewarded, Placement.Level_Continue));
    });

    [Fact]
    public void Ads_off_bought_while_an_interstitial_is_shown_ends_that_show_for_the_screen_that_waits() => Scenario.Run(game =>
    {
        var calls = new List<bool>();
        StartAds(game);
        game.Wait(INTERVAL_SHOW);
        Show(Interstitial, Placement.Level_Win, calls.Add);
        game.Until(() => game.IsAdShown);

        // The purchase is reported while the ad is open. The waiting caller is answered at once,
        // and closing the ad afterwards must not answer it again.
        PurchaseBuffer.Instance.OnPurchaseComplete(new StoreProduct(PurchaseAdsOffHandler.ID, ProductKind.NonConsumable));
        Assert.Equal([false], calls);
        Assert.False(IsShowAdvertising);
        game.CloseInterstitial();
        Assert.Equal([false], calls);
    });

    [Fact]
    public void Failed_loads_are_retried_ever_later_in_a_frozen_game_until_one_succeeds() => Scenario.Run(game =>
    {
        StartAds(game);
        (Clock.Scale, game.FrameRate, Outside.Local.Ads.LoadsFail) = (0, 20, true);
        // Using up the ad loaded before the failures began forces a new load, the first to fail.
        Show(Interstitial, Placement.Level_Win);
        game.CloseInterstitial();

        // The wait doubles from 2 to 64 seconds and stays there, hence the second 64. The
        // tolerance allows for steps of 0.05 seconds at 20 frames a second.
        foreach (var wait in new[] { 2, 4, 8, 16, 32, 64, 64 })
            Assert.InRange(NextRetry(), wait - 0.2f, wait + 0.7f);
        // Starts as null so that a callback that never came fails the check, which accepts nothing
        // but False.
        bool? answer = null;
        Show(Interstitial, Placement.Level_Win, earned => answer = earned);
        Assert.False(answer);

        Outside.Local.Ads.LoadsFail = false;
        // The retry in progress may be up to 64 seconds away, so the limit is set just above that.
        game.Until(() => IsReady(Interstitial, Placement.Level_Win), timeout: 70);
        Outside.Local.Ads.LoadsFail = true;
        Show(Interstitial, Placement.Level_Win);
        game.CloseInterstitial();
        // One success resets the wait to 2 seconds instead of going on from 64.
        Assert.InRange(NextRetry(), 1.8f, 2.7f);

        // First waits for a failed load to be marked Timeout, then returns the time until the slot
        // is Loading again.
        float NextRetry()
        {
            game.Until(() => GetStatus(Interstitial, Placement.Level_Win) == StatusEnum.Timeout);
            return game.Until(() => GetStatus(Interstitial, Placement.Level_Win) == StatusEnum.Loading, timeout: 70);
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_comes_with_or_without_a_bid_and_outlasts_scenes_until_ads_are_bought_off(bool isBiddingBroken) =>
        Scenario.Run(game =>
    {
        // Must be set before the ads start, as the bids are asked for during the start.
        Outside.Local.Bidding.IsBroken = isBiddingBroken;
        StartAds(game);

        // The module and the banner go on without a bid, and log the whole failure, with the stack that threw it.
        var failures = game.Log.Entries.Where(entry => entry.IsError && entry.Message.Contains("bidding service")).ToArray();
        Assert.Equal(isBiddingBroken ? 2 : 0, failures.Length);
        Assert.All(failures, entry => Assert.Contains($"{nameof(LocalAdBidding)}.Works", entry.StackTrace));
        for (var i = 0; isBiddingBroken && i < 2; i++)
            game.Log.ExpectError("bidding service");
        var banners = Outside.Local.Ads.Banners;
        Assert.Equal(("Level_Replay", false), (banners.Setup?.Placement, banners.IsShown));

        Show(Banner, Placement.Level_Banner);
        // Staging an empty scene stands for a change of scene; the banner must still be found,
        // centred across the screen.
        game.Stage();
        Near.Equal(new Vector2(Display.Width / 2f, AdBanner.Height / 2), game.Find(HouseBanner.BannerName).ScreenBox.Center);
        Assert.False(IsShowAdvertising);

        PurchaseBuffer.Instance.OnPurchaseComplete(new StoreProduct(PurchaseAdsOffHandler.ID, ProductKind.NonConsumable));
        // Ads off removes the interstitial slot itself, so even a refusal must not reach this
        // callback, while rewarded ads stay ready.
        Show(Interstitial, Placement.Level_Win, _ => Assert.Fail("A removed slot called back."));
        Assert.False(banners.IsShown || game.IsAdShown);
        Assert.Equal(StatusEnum.Empty, GetStatus(Interstitial, Placement.Level_Win));
        Assert.True(IsReady(Rewarded, Placement.Level_Continue));
    });
}
