using Updraft.Game.Run;
using Updraft.Game.Services;
using Updraft.Game.Shopping;
using static Updraft.Game.Services.Advertising.Placement;

namespace Updraft.Game.Screens;

/// <summary>The rules for banners and interstitials that the screens of a run share.</summary>
internal static class RunAds
{
    private const float ShortRunSeconds = 10;

    /// <summary>A run that is lost or left within moments is not followed by an ad.</summary>
    public static bool IsRunTooShort => GameManager.FullTimePlay < ShortRunSeconds;

    public static (Advertising.Placement Replay, Advertising.Placement Win, Advertising.Placement Continue) PlacementsOfMode =>
        GameManager.CurrentGameMode switch
        {
            GameModeID.GoldCube => (gc_level_replay, gc_level_win, gc_level_continue),
            GameModeID.BossRush => (br_level_replay, br_level_win, br_level_continue),
            _ => (Level_Replay, Level_Win, Level_Continue),
        };

    /// <summary>A new player sees no banner until the first loss.</summary>
    public static void ShowBanner()
    {
        if (!PurchaseAdsOffHandler.ADS_OFF && Data.CountDead > 0)
            Advertising.Show(Advertising.Type.Banner, Level_Banner);
    }

    public static void HideBanner() => Advertising.Hide(Advertising.Type.Banner, Level_Banner);

    /// <summary>Pauses the game and asks for an interstitial, unless none may be shown now.</summary>
    /// <param name="occasion">For the log.</param>
    /// <param name="ended">Called however the ad ends, perhaps at once, but only when the answer is true.</param>
    public static bool TryInterstitial(Advertising.Placement placement, string occasion, Action ended)
    {
        if (PurchaseAdsOffHandler.ADS_OFF)
            return false;

        switch (Advertising.ChackedTimer(Advertising.Type.Interstitial, placement))
        {
            case Advertising.StatusReady.WaitTimer:
                Log.Info($"Can't show Advertising {occasion}. Wait for timer!");
                return false;
            case Advertising.StatusReady.NotReady:
                Log.Warning($"Can't show Advertising {occasion}. Is not redy!");
                return false;
        }

        Advertising.TryShow(Advertising.Type.Interstitial, placement);
        Events.ApplicationPaused.Call();
        Advertising.Show(Advertising.Type.Interstitial, placement, _ => ended());
        return true;
    }
}
