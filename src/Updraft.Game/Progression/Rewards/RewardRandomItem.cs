/*
 * Holds a list of candidates and picks one at the moment of `Collect`, handing the grant over to a
 * `RewardItem`.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>One new item, drawn from a list when it is granted.</summary>
public sealed class RewardRandomItem(ItemSetting[] settings) : Reward
{
    public ItemSetting[] LinkItems { get; } = settings;

    public override Sprite? Icon => null;

    public override RewardType Type => RewardType.ItemsRandom;

    public override double Count => 1;

    /// <summary>
    /// Returns what the inner `RewardItem` returns, so the results list shows the drawn item and
    /// not this reward. An empty list logs an error and grants nothing.
    /// </summary>
    public override Reward[] Collect(Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        if (LinkItems.Length > 0)
            return new RewardItem(LinkItems[Dice.Play.Range(0, LinkItems.Length)]).Collect(spending, category);

        Log.Error("A random item reward has no items to choose from.");
        return [];
    }

    public override Reward Clone(double newValue, bool scale) => new RewardRandomItem(LinkItems);
}
