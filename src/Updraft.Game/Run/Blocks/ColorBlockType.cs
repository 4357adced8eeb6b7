/*
 * Picks a block's colour ramp in ColorManager and its size range.
 */
namespace Updraft.Game.Run;

public enum ColorBlockType
{
    GREEN = 0,
    ORANGE = 1,
    RED = 2,
    Green2 = 3,
    Yellow = 4,
    Orange2 = 5,
    Red2 = 6,
}
