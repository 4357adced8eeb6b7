namespace Updraft.Game.Platform;

/// <summary>Ads that cover the game. Each load is good for one show.</summary>
public interface IFullScreenAds : IAdFormat
{
    /// <summary>The ad is on the screen.</summary>
    event Action<string>? Displayed;

    event Action<string>? DisplayFailed;

    /// <summary>For rewarded ads only, and always before <see cref="Hidden"/>.</summary>
    event Action<string>? RewardEarned;

    event Action<string>? Hidden;

    bool IsReady(string unit);

    void Load(string unit);
}
