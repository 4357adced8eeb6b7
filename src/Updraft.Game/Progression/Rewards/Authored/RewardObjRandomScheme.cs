/*
 * Authors a number of schemes of random kinds. Collect is overridden because the base method would
 * answer the undrawn reward, while the caller needs the currencies that the draw produced.
 */
namespace Updraft.Game.Progression;

public sealed class RewardObjRandomScheme(double count, bool scale = true) : RewardObj
{
    private readonly double _count = count;
    private readonly bool _scale = scale;

    /// <summary>Answers the schemes that were drawn.</summary>
    public override Reward[] Collect(Events.CurrencySpending spending, Events.CurrencyCategory category) =>
        CreateReward().Collect(spending, category);

    public override Reward CreateReward() => new RewardCurrencyScheme(_scale, _count);
}
