using Updraft.Game.Economy;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>
/// A one-off hand for a new player who is stuck: the coins for a first power level, and the skill points that open the talents.
/// </summary>
public sealed class HelpNewPlayer : Component
{
    private const int TalentsOpenAt = 8;

    protected override void OnCreate() => Listen(Events.GoToHub, OnGoToHub);

    private static void OnGoToHub()
    {
        var price = UpgradeManager.GetNextPowerPrice(0);
        var coins = CurrencyManager.GetValue(CurrencyType.Soft);
        if (Data.CountPlayAllOverTime > 1 && Data.UpgradePower + Data.UpgradeSpeed == 0 && Data.MaxLevel == 1 && coins < price)
            Add(CurrencyType.Soft, Math.Ceiling(price - coins) + 0.1);

        if (Data.CountPlayAllOverTime > 2 && Data.SkillsPointMax < TalentsOpenAt)
            Add(CurrencyType.SkillPoint, TalentsOpenAt - Data.SkillsPointMax);
    }

    private static void Add(CurrencyType currency, double value) => CurrencyManager.AddValue(
        currency, value, Events.CurrencySpending.HelpNewPlayer, Events.CurrencyCategory.HelpNewPlayer);
}
