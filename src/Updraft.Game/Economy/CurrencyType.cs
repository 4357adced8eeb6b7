using Updraft.Game.Equipment;

namespace Updraft.Game.Economy;

/// <summary>A scheme currency has the number of the <see cref="ItemType"/> whose slot it upgrades.</summary>
public enum CurrencyType
{
    Soft = -2,
    Hard = -1,
    ShipScheme = 0,
    BulletScheme = 2,
    TrailScheme = 3,
    SkillPoint = 4,
}
