/*
 * Authors a number of chests of one kind. Each CreateReward makes a new RewardChest, so an icon
 * overridden there does not reach this shared object.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

public sealed class RewardObjChest(ChestType chestType, int count) : RewardObj
{
    private readonly int _count = count;

    public ChestType ChestType { get; } = chestType;

    public override Reward CreateReward() => new RewardChest(ChestType, _count);
}
