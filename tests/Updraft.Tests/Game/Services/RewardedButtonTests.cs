/*
 * Plays rewarded buttons through missing, skipped, watched and expired ads. The Button helper
 * records each ad's outcome in a shared list, and the tests compare that list with the lock and
 * the texts on screen.
 */
namespace Updraft.Tests.Services;

public class RewardedButtonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_waits_for_its_ad_and_locks_the_others_meanwhile(bool autoShow) => Scenario.Run(game =>
    {
        var calls = new List<string>();
        AdTests.StartAds(game, Button("First", 100, autoShow, calls), Button("Second", -100, autoShow: true, calls));
        // The ad already loaded can still be shown, but no other follows it, so the next click
        // finds none.
        Outside.Local.Ads.LoadsFail = true;
        game.Click("First");
        game.SkipRewardedAd();

        game.Click("First");
        game.Click("Second");
        // One loading text means that First is waiting and that the click on Second was refused by
        // the lock.
        Assert.Single(game.Texts, Texts.Loading.Value);

        Outside.Local.Ads.LoadsFail = false;
        game.Wait(3);
        // Once an ad arrives, an auto-showing button plays it unasked, and the other kind needs
        // one more click.
        Assert.Equal(autoShow, game.IsAdShown);
        if (!autoShow)
            game.Click("First");
        game.WatchRewardedAd();
        game.Click("Second");
        game.WatchRewardedAd();

        Assert.Equal(["First False", "First True", "Second True"], calls);
    });

    [Fact]
    public void An_expired_ad_leaves_an_auto_showing_button_ready_and_unlocked() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        AdTests.StartAds(game, Button("Double", 0, autoShow: true, calls));
        Outside.Local.Ads.Rewarded.Expire();

        game.Click("Double");

        Assert.False(UIButtonAdsRewarded.LockButtons);
        Assert.Equal([Texts.Ok.Value], game.Texts);
        // The expired ad reports nothing, not even an unearned reward.
        Assert.Empty(calls);
    });

    private static RewardedButton Button(string name, float y, bool autoShow, List<string> calls)
    {
        var button = new RewardedButton(name, Texts.Ok, Palette.Gold, null, autoShow) { Offset = new Vector2(0, y) };
        // The outcome is noted with the button's name, so a skipped ad on First reads "First
        // False".
        button.Clicked.Subscribe(() =>
            button.Ads.OnShowRewarded(Advertising.Placement.Perk_reroll, earned => calls.Add($"{name} {earned}")));
        return button;
    }
}
