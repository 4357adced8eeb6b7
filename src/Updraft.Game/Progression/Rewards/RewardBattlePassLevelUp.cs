/*
 * Turns a number of battle-pass steps into points, worked out afresh from the current progress at
 * each read of Count.
 */
namespace Updraft.Game.Progression;

/// <summary>The points that a number of battle-pass steps cost, counted from the last step reached.</summary>
public sealed class RewardBattlePassLevelUp(int count) : Reward
{
    private readonly int _count = count;

    public override Sprite Icon => BattlePassSystem.IconPoint;

    public override double Count
    {
        get
        {
            var reached = BattlePassSystem.CalcIndexNextReward() - 1;
            // Scores are running totals, so the difference is the cost: with step 3 reached and a
            // count of 2, it is the total of step 5 less that of step 3.
            return BattlePassSystem.CalcScoreReward(reached + _count) - BattlePassSystem.CalcScoreReward(reached);
        }
    }

    public override string GetDesp => BattlePassSystem.DespBattlePassPoint;

    /// <summary>
    /// Count is read once and fixed in a plain point reward. The answer thus keeps the amount
    /// granted, though Count here may change once the score has grown.
    /// </summary>
    public override Reward[] Collect(Events.CurrencySpending spending, Events.CurrencyCategory category) =>
        new RewardBattlePassPoint(Count).Collect(spending, category);

    public override Reward Clone(double newValue, bool scale) => new RewardBattlePassLevelUp(Whole(newValue));
}
