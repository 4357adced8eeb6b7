namespace Updraft.Game.Equipment;

/// <summary>The weapon family of an item. Only items of one family merge.</summary>
public enum MergeType
{
    Front = 0,
    Side = 1,
    Laser = 2,
    Alliens = 3,
    Rocket = 4,
    Cannon = 5,
    Boomerang = 6,
    Minigun = 7,
}
