namespace Updraft.Game.Progression;

/// <summary>How a trophy point is shown.</summary>
public sealed class TrophyRoadSetting
{
    public const string Path = "TrophyRoadSetting/TrophyRoadSetting";

    public required Sprite IconPoint { get; init; }

    public required LocalText DespPoint { get; init; }
}
