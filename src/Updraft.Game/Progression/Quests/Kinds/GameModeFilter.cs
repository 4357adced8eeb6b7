using Updraft.Game.Run;

namespace Updraft.Game.Progression;

/// <summary>Which modes a clear or start quest counts. The plain values are the modes' own numbers.</summary>
public enum GameModeFilter
{
    ANY_CHALENGE = -3,
    ANY = -2,
    DEBUG = -1,
    Levels = 0,
    BossRush = 1,
    GoldBlocks = 2,
}

public static class GameModeFilterExtensions
{
    public static bool Matches(this GameModeFilter filter, GameModeID mode) => filter switch
    {
        GameModeFilter.ANY => true,
        GameModeFilter.ANY_CHALENGE => mode is GameModeID.BossRush or GameModeID.GoldCube,
        _ => (int)filter == (int)mode,
    };
}
