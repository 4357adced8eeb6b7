/*
 * Puts one known item into the inventory and returns itself as what arrived, so the results list
 * can describe it through `Info`. The item is created only in `Collect`; until then the reward
 * holds just its setting.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>One new item.</summary>
public sealed class RewardItem(ItemSetting setting) : Reward
{
    public ItemSetting LinkItems { get; } = setting;

    public override Sprite Icon => LinkItems.Icon;

    public override RewardType Type => RewardType.ItemsRandom;

    public override double Count => 1;

    public override Reward[] Collect(Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        Inventory.AddItem(LinkItems.CreateItem(Inventory.ItemIndex));
        return [this];
    }

    public override void Info(UIItem uIItem) => uIItem.SetSetting(null, LinkItems);

    /// <summary>
    /// An item has no amount to scale, so both arguments are ignored.
    /// </summary>
    public override Reward Clone(double newValue, bool scale) => new RewardItem(LinkItems);
}
