namespace Updraft.Game.Progression;

/// <summary>What the challenges pay. Unlike in other rows, every filled field counts.</summary>
public sealed class BalanceDataConfigMode
{
    public BalanceDataReward golden_cubes = new();
    public BalanceDataReward boss_rush = new();
}
