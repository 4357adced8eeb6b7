namespace Updraft.Game.Progression;

/// <summary>The amounts that the game pays out, read once from a text asset.</summary>
public static class Balance
{
    public static BalanceDataConfig Config { get; } = Json.Read<BalanceDataConfig>(Assets.ReadConfig("BalanceConfig"));
}
