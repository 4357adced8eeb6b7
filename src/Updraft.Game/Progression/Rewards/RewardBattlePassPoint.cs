/*
 * Grants a fixed number of battle-pass points by adding them to the score, and answers itself.
 */
namespace Updraft.Game.Progression;

public sealed class RewardBattlePassPoint(double count) : Reward
{
    private readonly double _count = count;

    public override Sprite Icon => BattlePassSystem.IconPoint;

    public override double Count => _count;

    public override string GetDesp => BattlePassSystem.DespBattlePassPoint;

    public override Reward[] Collect(Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        // The score is added as a float, so whole counts above 16,777,216 may be rounded.
        BattlePassSystem.AddScore((float)Count, spending, category);
        return [this];
    }

    /// <summary>
    /// Points do not scale, so the flag is ignored, and a fractional amount is kept.
    /// </summary>
    public override Reward Clone(double newValue, bool scale) => new RewardBattlePassPoint(newValue);
}
