/*
 * Identifies the modes; DataModeSave stores the value, so changing one can break existing saves.
 */
namespace Updraft.Game.Run;

public enum GameModeID
{
    DEBUG = -1,
    Levels = 0,
    BossRush = 1,
    GoldCube = 2,
}
