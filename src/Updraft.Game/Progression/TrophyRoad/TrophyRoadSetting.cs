namespace Updraft.Game.Progression;

/// <summary>How a trophy point is shown, and how much of the road is listed before it is reached.</summary>
public sealed class TrophyRoadSetting
{
    public const string Path = "TrophyRoadSetting/TrophyRoadSetting";

    public required Sprite IconPoint { get; init; }

    public required LocalText DespPoint { get; init; }

    /// <summary>Only its length counts: the road lists one entry fewer, reached or not. The amounts are the balance file's.</summary>
    public required RewardObj[] Rewards { get; init; }

    /// <summary>Unread: the road repeats the balance file's last five rows instead.</summary>
    public RewardObj[] RepitRewards { get; init; } = [];
}
