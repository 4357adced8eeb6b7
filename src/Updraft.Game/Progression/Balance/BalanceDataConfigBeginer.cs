namespace Updraft.Game.Progression;

/// <summary>The rewards of the beginner week.</summary>
public sealed class BalanceDataConfigBeginer
{
    /// <summary>Five rows for each day.</summary>
    public BalanceDataReward[] task = [];

    /// <summary>The week's score track.</summary>
    public BalanceDataReward[] rewards = [];
}
