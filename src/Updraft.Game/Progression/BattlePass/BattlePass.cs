namespace Updraft.Game.Progression;

/// <summary>How a battle-pass point is shown.</summary>
public sealed class BattlePass
{
    public const string Path = "BattlePass/BattlePassSetting";

    public required Sprite IconPoint { get; init; }

    public required LocalText Desp { get; init; }
}
