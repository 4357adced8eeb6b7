namespace Updraft.Game.Progression;

/// <summary>A feature that may be closed to the player. The numbers are saved.</summary>
public enum GameElementID
{
    Default_Open = -1,
    Core = 0,
    Shop = 1,
    Inventary = 2,
    Talent = 3,
    Challenge = 4,
    TrophyRoad = 5,
    BattlePass = 6,
    WeekNewPlayer = 7,
    Quest = 8,
    AfkRewards = 9,
    EveryDayReward = 10,
    NewbiePack = 11,
    ChestPack = 12,
    ChallengeBossRush = 13,
    InventorySlotUpgrade = 14,
    Ability_Rocket = 15,
    Ability_Cannon = 16,
    Ability_Minigun = 17,
    Ability_Boomerang = 18,
    Slot_Engine = 19,
    Slot_Chip = 20,
}
