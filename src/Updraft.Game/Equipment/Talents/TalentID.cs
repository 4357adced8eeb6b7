namespace Updraft.Game.Equipment;

/// <summary>The numbers are saved, and their hundreds say in which rolls a talent can come.</summary>
public enum TalentID
{
    Power_Front = 1,
    Power_Side = 2,
    Power_Allies = 3,
    Power_Laser = 4,
    Power_Rocket = 5,
    Power_Cannon = 6,
    Power_Minigun = 7,
    Power_Boomerang = 8,
    Boss_dmg = 9,
    Coins = 100,
    Extra_chest = 101,
    Item_Paremeters = 102,
    Perk_Start = 200,
    Crit_x100 = 201,
    Free_reroll = 202,
    Active_shield = 300,
    Active_Bounce = 301,
    Active_Blast = 302,
    Active_Front = 303,
    Active_Side = 304,
    Active_Laser = 305,
    Active_Allies = 306,
}
