using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <param name="icon">Stands for the item until it has been drawn.</param>
public sealed class RewardObjRandomItem(Sprite icon, params ItemSetting[] settings) : RewardObj(icon)
{
    public ItemSetting[] LinkItems { get; } = settings;

    public override Reward CreateReward() => new RewardRandomItem(LinkItems);
}
