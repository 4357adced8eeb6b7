/*
 * Turns an amount into trophy road score through `TrophyRoadSystem.AddScore`, which saves it and
 * signals the road's listeners.
 */
namespace Updraft.Game.Progression;

public sealed class RewardTrophyPoint(double count) : Reward
{
    private readonly double _count = count;

    public override Sprite Icon => TrophyRoadSystem.IconPoint;

    public override double Count => _count;

    public override string GetDesp => TrophyRoadSystem.DespPoint;

    public override Reward[] Collect(Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        TrophyRoadSystem.AddScore((float)Count, spending, category);
        return [this];
    }

    /// <summary>
    /// The new value replaces the count outright, whatever `scale` says.
    /// </summary>
    public override Reward Clone(double newValue, bool scale) => new RewardTrophyPoint(newValue);
}
