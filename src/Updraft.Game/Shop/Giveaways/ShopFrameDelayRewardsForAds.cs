namespace Updraft.Game.Shopping;

/// <summary>The shop's daily giveaways.</summary>
public sealed class ShopFrameDelayRewardsForAds : Component
{
    private const string SaveID = "ShopFrameDelayRewardsForAds";

    /// <summary>A slot was collected.</summary>
    public static Action<ShopFrameDelayRewardsForAds, Reward>? OnBuyE { get; set; }

    /// <summary>The day's free reward has been taken.</summary>
    public static bool IsFreeTaken => Data.GetSaveData<DataSave>(SaveID, out var save) && save.FreeCollect;

    /// <summary>A free reward waits in a giveaway section of the shop. A shop without one has nothing to point at.</summary>
    public static bool IsFreeWaiting => !IsFreeTaken && Scenes.FindAll<ShopFrameDelayRewardsForAds>(includeInactive: true).Count > 0;

    public sealed class DataSave : JSONSaveData
    {
        public bool FreeCollect;
    }
}
