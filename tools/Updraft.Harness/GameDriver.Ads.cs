namespace Updraft.Harness;

// Each of these waits for its ad to come up, and returns one frame after the game has been told of its end.
public sealed partial class GameDriver
{
    private const float AdTimeout = 10;

    /// <summary>A full-screen ad covers the game.</summary>
    public bool IsAdShown => (Outside.Local.Ads.Interstitials.Card ?? Outside.Local.Ads.Rewarded.Card) is not null;

    /// <summary>Watches a rewarded ad to its end, and collects.</summary>
    public void WatchRewardedAd()
    {
        var ads = Outside.Local.Ads.Rewarded;
        Until(() => ads.Card is { IsEarned: true }, AdTimeout, "a rewarded ad has run to its end");
        Leave(ads, HouseCard.LeaveAd);
    }

    /// <summary>Closes a rewarded ad at once, which earns nothing.</summary>
    public void SkipRewardedAd() => Leave(Outside.Local.Ads.Rewarded, HouseCard.CloseAd);

    public void CloseInterstitial() => Leave(Outside.Local.Ads.Interstitials, HouseCard.CloseAd);

    private void Leave(LocalFullScreenAds ads, string button)
    {
        Until(() => ads.Card is not null, AdTimeout, $"{ads.Name} ad is shown");
        Click(button);
        Until(() => ads.Card is null, AdTimeout, $"{ads.Name} ad has closed");

        // The card goes at once, and the service reports it on the next frame.
        Step(2);
    }
}
