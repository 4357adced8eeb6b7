using Updraft.Game.Equipment;

namespace Updraft.Game.Economy;

/// <summary>What an hour of idle play is worth, from the prices of the ship's next upgrades.</summary>
public static class OfflineCoinCalc
{
    /// <summary>A sixth, as the single-precision value of 0.16667.</summary>
    public const double UPGRADE_PER_HOUSE = 0.16666999459266663;

    public static double GetOfflineCoin(double totalHours)
    {
        var (power, speed) = (UpgradeManager.GetPower, UpgradeManager.GetSpeed);
        double basePrice;
        if (Math.Abs(power - speed) <= 1)
        {
            var (a, b) = (UpgradeManager.GetNextPowerPrice(), UpgradeManager.GetNextSpeedPrice());
            basePrice = a > b ? 0.5 * a + b : a + 0.5 * b;
        }
        else if (power < speed)
        {
            basePrice = UpgradeManager.GetNextPowerPrice(power) + 0.5 * UpgradeManager.GetNextPowerPrice(power + 1);
        }
        else
        {
            basePrice = UpgradeManager.GetNextSpeedPrice(speed) + 0.5 * UpgradeManager.GetNextSpeedPrice(speed + 1);
        }

        return basePrice * totalHours * UPGRADE_PER_HOUSE;
    }
}
