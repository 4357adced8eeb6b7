namespace Updraft.Game.Services;

// These names reach analytics and the ad network as they stand, so their spelling is fixed.
public sealed partial class Advertising
{
    /// <summary>The format of an ad.</summary>
    public enum Type
    {
        Interstitial = 0,
        Rewarded = 1,
        Banner = 2,
    }

    /// <summary>Where in the game an ad is asked for.</summary>
    public enum Placement
    {
        Level_Replay = 0,
        Level_Win = 1,
        Level_Win_Boss = 2,
        Level_Continue = 3,
        Menu_Upgrade = 4,
        Level_Reroll_Bonus = 5,
        Menu_Offline_Coin = 6,
        Menu_Free_Pack_Currency = 7,
        Menu_Free_Pack_Chest = 8,
        Level_Banner = 9,
        Level_Leave = 10,
        gc_level_win = 11,
        gc_level_continue = 12,
        gc_level_replay = 13,
        br_level_win = 14,
        br_level_continue = 15,
        br_level_replay = 16,
        level_doublereward = 17,
        Perk_reroll = 18,
    }

    /// <summary>The network behind an ad module.</summary>
    public enum Systems
    {
        NetworkA = 0,
        NetworkB = 1,
        Mediation = 2,
    }

    /// <summary>Whether enough time has passed for another full-screen ad.</summary>
    public enum StatusReady
    {
        Ready = 0,
        NotReady = 1,
        WaitTimer = 2,
    }
}
