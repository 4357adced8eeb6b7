namespace Updraft.Game.Ship;

/// <summary>The kind of a weapon or perk, also recorded as the source of every hit.</summary>
public enum AbilityType
{
    None = -1,
    Front = 0,
    Side = 1,
    SpeedUp = 2,
    PowerUp = 3,
    Ricochet = 4,
    Allies = 5,
    Laser = 6,
    Explosion = 7,
    Shield = 8,
    Rocket = 17,
    Cannon = 19,
    Boomerang = 21,
    Minigun = 22,
    BossIncomDmg = 23,
}
