namespace Updraft.Game.Platform;

/// <summary>Ads that cover the game. Each load is good for one show.</summary>
public interface IFullScreenAds : IAdFormat
{
    /// <summary>The ad is on the screen.</summary>
    Signal<string> Displayed { get; }

    Signal<string> DisplayFailed { get; }

    /// <summary>For rewarded ads only, and always before <see cref="Hidden"/>.</summary>
    Signal<string> RewardEarned { get; }

    Signal<string> Hidden { get; }

    bool IsReady(string unit);

    void Load(string unit);
}
