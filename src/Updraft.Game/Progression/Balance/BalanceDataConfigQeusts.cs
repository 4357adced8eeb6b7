namespace Updraft.Game.Progression;

/// <summary>The reward boxes of the quest lists. A row takes the place of the authored box.</summary>
public sealed class BalanceDataConfigQeusts
{
    public BalanceDataReward[] daily = [];
    public BalanceDataReward[] weekly = [];
}
