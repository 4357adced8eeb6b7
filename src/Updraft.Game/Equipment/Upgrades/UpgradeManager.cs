namespace Updraft.Game.Equipment;

/// <summary>The permanent upgrades that are bought between runs.</summary>
public static class UpgradeManager
{
    private static readonly UpgradeLevelsManager Prices = new();

    public static int GetSpeed => Data.UpgradeSpeed;
    public static int GetPower => Data.UpgradePower;

    public static double GetNextSpeedPrice() => GetNextSpeedPrice(GetSpeed);

    public static double GetNextSpeedPrice(int level) => Prices.GetNextSpeedPrice(level);

    public static double GetNextPowerPrice() => GetNextPowerPrice(GetPower);

    public static double GetNextPowerPrice(int level) => Prices.GetNextPowerPrice(level);
}
