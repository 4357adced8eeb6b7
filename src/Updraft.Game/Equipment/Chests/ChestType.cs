/*
 * Selects the chest in Chests.Of, where other values find none.
 */
namespace Updraft.Game.Equipment;

public enum ChestType
{
    Wood = 0,
    Gold = 1,
}
