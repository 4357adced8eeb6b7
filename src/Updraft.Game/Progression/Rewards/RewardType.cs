namespace Updraft.Game.Progression;

/// <summary>Only chests and items have a type of their own; every other reward reports <see cref="SoftCoin"/>.</summary>
public enum RewardType
{
    SoftCoin = 0,
    HardCoin = 1,
    SkillPoint = 2,
    ItemsRandom = 3,
    ChestWood = 4,
    ChestGold = 5,
}
