/*
 * Grants a fixed number of chests of one kind by adding them to the player's store, with a picture
 * that can be replaced for display.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>Unopened chests of one kind.</summary>
public sealed class RewardChest(ChestType chest, int count) : Reward
{
    private readonly int _count = count;
    /// <summary>
    /// Null means the chest's own icon, so OverrideIcon(null) restores it.
    /// </summary>
    private Sprite? _overrideIcon;

    public ChestType ChestType { get; } = chest;

    public override Sprite Icon => _overrideIcon ?? ChestService.GetIconKey(ChestType);

    /// <summary>
    /// Every kind other than Gold reports ChestWood.
    /// </summary>
    public override RewardType Type => ChestType == ChestType.Gold ? RewardType.ChestGold : RewardType.ChestWood;

    public override double Count => _count;

    public override string GetDesp => ChestService.GetDesp(ChestType);

    public void OverrideIcon(Sprite? icon) => _overrideIcon = icon;

    public override Reward[] Collect(Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        Chests.Add(spending, ChestType, _count);
        return [this];
    }

    /// <summary>
    /// Keeps the replaced icon and ignores the flag. The amount is rounded to whole chests, halves
    /// to the even number: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public override Reward Clone(double newValue, bool scale) =>
        new RewardChest(ChestType, Whole(newValue)) { _overrideIcon = _overrideIcon };
}
