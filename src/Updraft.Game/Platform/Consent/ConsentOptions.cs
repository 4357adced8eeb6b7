namespace Updraft.Game.Platform;

public sealed record ConsentOptions(string SettingsId)
{
    public int StartTimeoutMilliseconds { get; init; }
    public int RequestTimeoutMilliseconds { get; init; }
    public bool IsDebug { get; init; }

    /// <summary>The platform tells the ad networks of the player's answers by itself.</summary>
    public bool ForwardsConsents { get; init; }

    /// <summary>The back key does not close the platform's screens.</summary>
    public bool IgnoresBackKey { get; init; }
}
