/*
 * Kinds of item; ItemSaver stores these numbers, so they must stay.
 */
namespace Updraft.Game.Equipment;

public enum ItemType
{
    None = -1,
    Ship = 0,
    PremShip = 1,
    Bullet = 2,
    Trail = 3,
    Engine = 4,
    Chip = 5,
}
