namespace Updraft.Game.Services;

/// <summary>The ad wrapper from before the facade. Nothing calls it: it is never ready and only counts what was asked of it.</summary>
public static class AdsLegacy
{
    public static bool IsInitialized { get; private set; }

    public static int CountInterstitial { get; private set; }

    public static int CountRewarded { get; private set; }

    public static int CountBanner { get; private set; }

    public static void Initialize() => IsInitialized = true;

    public static bool IsInterstitialReady() => false;

    public static bool IsRewardedReady() => false;

    public static bool IsBannerReady() => false;

    public static void ShowInterstitial() => CountInterstitial++;

    public static void ShowRewarded()
    {
        CountRewarded++;
        Log.Info("REWARDED Not Ready!");
    }

    public static void ShowBanner() => CountBanner++;
}
