/*
 * Grants schemes whose kinds are unknown until Collect. Collect scales and rounds the count,
 * splits it at random into currency rewards, grants each of them and answers them.
 */
using Updraft.Game.Economy;

namespace Updraft.Game.Progression;

/// <summary>A number of schemes, whose kinds are drawn when they are granted.</summary>
public sealed class RewardCurrencyScheme(bool scale, double count) : Reward
{
    private static readonly CurrencyType[] Schemes =
        [CurrencyType.ShipScheme, CurrencyType.TrailScheme, CurrencyType.BulletScheme];

    private readonly double _count = count;
    private readonly bool _scale = scale;

    public override Sprite Icon => CurrencyManager.GetIconRandomScheme();

    /// <summary>
    /// Follows the slot-currency rule that RewardCurrency applies to the three scheme currencies,
    /// so both kinds of reward scale alike.
    /// </summary>
    public override double Count => _scale ? RewardCurrency.CalcScaleValueSlotCurrency(_count, Data.MaxLevel) : _count;

    public override string GetDesp => CurrencyManager.GetDespRandomScheme();

    /// <summary>Splits a total at random: one reward for each scheme currency drawn, in the order of the draws.</summary>
    public static Reward[] CreateRandomScheme(int totalCount)
    {
        var amounts = new OrderedDictionary<CurrencyType, int>();
        // A total of zero or less skips the loop and gives an empty array.
        while (totalCount > 0)
        {
            // The part is at least 1, so the total shrinks each round. A total of 10 may be drawn
            // as 6 trail, 3 ship and 1 trail, which gives 7 trail and 3 ship.
            var part = Dice.Play.Range(1, totalCount);
            var currency = Schemes[Dice.Play.Range(0, Schemes.Length)];
            // A currency drawn again adds to its entry and keeps its first position, so there are
            // never more than three rewards.
            amounts[currency] = amounts.GetValueOrDefault(currency) + part;
            totalCount -= part;
        }

        // Scaling is off because Collect passes a total that has already been scaled; otherwise
        // the level would count twice.
        return [.. amounts.Select(amount => new RewardCurrency(amount.Key, scale: false, amount.Value))];
    }

    public override Reward[] Collect(Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        var parts = CreateRandomScheme(Whole(Count));
        foreach (var part in parts)
            part.Collect(spending, category);
        // Answers the drawn parts and not this reward, which does not know which currencies
        // arrived.
        return parts;
    }

    public override Reward Clone(double newValue, bool scale) => new RewardCurrencyScheme(scale, newValue);
}
