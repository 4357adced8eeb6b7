/*
 * Sends paid and free upgrades as the same "upgrade" event.
 */
namespace Updraft.Game.Services;

/// <summary>Fire-rate and fire-power upgrades, bought or given, with the levels they reached.</summary>
public sealed class AnalyticsModuleUpgrade : AnalyticsModule
{
    protected override void OnInitialization()
    {
        Listening.Add(Events.UpgradeSucceed, OnUpgrade);
        Listening.Add(Events.UpgradeSucceedFree, OnFreeUpgrade);
    }

    /// <summary>
    /// A free upgrade takes the paid path with a price of 0.
    /// </summary>
    private static void OnFreeUpgrade(Events.CurrencySpending spending) => OnUpgrade(0, spending);

    /// <summary>
    /// Levels are read when the handler runs and raised by 1, so a stored 0 is reported as 1.
    /// </summary>
    private static void OnUpgrade(double price, Events.CurrencySpending spending) =>
        AnalyticsCollect.AddReport("upgrade", Parameters(
            ("upgrade_id", Name(spending)), ("value", Rounded(price)), ("total_power", Data.UpgradePower + 1),
            ("total_speed", Data.UpgradeSpeed + 1)));
}
