/*
 * Prices an upgrade at the start price times the multiplier to the power of the level, rounded
 * down; the A/B test group sets both numbers at construction.
 */
using Updraft.Game.Progression;

namespace Updraft.Game.Equipment;

/// <summary>The coin prices of the fire-rate and fire-power upgrades, which share one curve.</summary>
public sealed class UpgradeLevelsManager
{
    private readonly double startPrice;
    private readonly double multiplierPrice;

    public UpgradeLevelsManager() => (startPrice, multiplierPrice) =
        ABTestData.Levels is ABTestData.LevelConfig.Low_price or ABTestData.LevelConfig.Low_price_and_hp ? (400, 1.5) : (500, 2);

    public double GetNextSpeedPrice(int level) => PriceAt(level);

    public double GetNextPowerPrice(int level) => PriceAt(level);

    /// <summary>
    /// Level 3 costs 500 * 2^3 = 4000, or 400 * 1.5^3 = 1350 at the low prices.
    /// </summary>
    private double PriceAt(int level) => Math.Floor(startPrice * Math.Pow(multiplierPrice, level));
}
