/*
 * Numbers four fixed sides 0 to 3 and a Random choice 4.
 */
namespace Updraft.Game.Run;

public enum Side
{
    Left = 0,
    Right = 1,
    Top = 2,
    Bottom = 3,
    Random = 4,
}
