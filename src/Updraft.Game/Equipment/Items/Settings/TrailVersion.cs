namespace Updraft.Game.Equipment;

/// <summary>Four colours in five grades, for trails, engines and chips. The numbers are saved.</summary>
public enum TrailVersion
{
    Blue = 0,
    Blue_Superior = 1,
    Blue_Rare = 2,
    Blue_Epic = 3,
    Blue_Legendary = 4,
    Red = 5,
    Red_Superior = 6,
    Red_Rare = 7,
    Red_Epic = 8,
    Red_Legendary = 9,
    Yellow = 10,
    Yellow_Superior = 11,
    Yellow_Rare = 12,
    Yellow_Epic = 13,
    Yellow_Legendary = 14,
    Green = 15,
    Green_Superior = 16,
    Green_Rare = 17,
    Green_Epic = 18,
    Green_Legendary = 19,
}
