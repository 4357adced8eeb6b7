/*
 * Checks the two formulas behind offline income: the coins an hour is worth by upgrade prices, and
 * the rewards paid by the highest level reached. Each expected value is worked out anew from the
 * prices or the base amount of the level.
 */
namespace Updraft.Tests.Economy;

public class OfflineRulesTests
{
    [Theory]
    [InlineData(3, 3, "power")]
    [InlineData(4, 3, "speed")]
    [InlineData(5, 2, "speed 2+3")]
    [InlineData(1, 6, "power 1+2")]
    public void An_hour_is_worth_a_sixth_of_the_next_upgrades_led_by_the_level_that_lags(int power, int speed, string lead) =>
        Scenario.Run(_ =>
        {
            (Data.UpgradePower, Data.UpgradeSpeed) = (power, speed);
            var (p, s) = (UpgradeManager.GetNextPowerPrice(power), UpgradeManager.GetNextSpeedPrice(speed));
            // The leading upgrade counts in full and the other by half. With power 5 and speed 2
            // the gap is wide, so power drops out and the next two speed prices are used.
            var expected = lead switch
            {
                "power" => p + 0.5 * s,
                "speed" => 0.5 * p + s,
                "speed 2+3" => s + 0.5 * UpgradeManager.GetNextSpeedPrice(speed + 1),
                _ => p + 0.5 * UpgradeManager.GetNextPowerPrice(power + 1),
            };
            // At nearly equal levels the cheaper upgrade leads.
            if (Math.Abs(power - speed) <= 1)
                Assert.Equal(lead == "speed", p > s);
            // The time passed is the inverse of the hourly rate, so the rate cancels and the bare
            // sum of prices is left.
            Assert.Equal(expected, OfflineCoinCalc.GetOfflineCoin(1 / OfflineCoinCalc.UPGRADE_PER_HOUSE), expected * 1e-9);
        });

    [Theory]
    [InlineData(1, 10, "250")]
    [InlineData(25, 3, "1.86")]
    public void Six_hours_at_most_are_paid_from_the_row_of_the_highest_level_or_the_last(int level, double hours, string soft) =>
        Scenario.Run(game =>
        {
            Data.MaxLevel = level;
            game.LaunchToMain();
            OfflineTimer.LastDateTime = GlobalCultureInfo.ToStringGlobalCulture(game.Now - TimeSpan.FromHours(hours));
            Assert.True(GlobalCultureInfo.TryParseToDouble(soft, out var baseCoins));
            // Ten hours count as six, giving 3 times the base; three hours give 1.5 times.
            var expected = RewardCurrency.CalcScaleValueSoft(baseCoins, level) * Math.Min(hours, 6) / 6 * 3;
            Assert.Equal(expected, OfflineRewards.GetRewards(3)[0].Count, expected * 1e-4);
        });
}
