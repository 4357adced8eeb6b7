/*
 * Authors an amount of one currency. It stays unscaled here; the RewardCurrency it creates applies
 * the player's highest level when the flag is set, as it is by default.
 */
using Updraft.Game.Economy;

namespace Updraft.Game.Progression;

public sealed class RewardObjCurrency(CurrencyType currencyType, double count, bool scale = true) : RewardObj
{
    private readonly CurrencyType _currencyType = currencyType;
    private readonly double _count = count;
    private readonly bool _scale = scale;

    public override Reward CreateReward() => new RewardCurrency(_currencyType, _scale, _count);
}
