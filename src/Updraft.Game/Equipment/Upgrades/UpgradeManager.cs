/*
 * Sells and gives away permanent upgrades, whose levels are kept in Data. Speed and power share
 * one path: Buy checks the coins, then raises the level and charges within one Data.Change, while
 * Give raises without charging. Slots have their own price curve and are paid for in a currency
 * that depends on the slot. Multipliers and prices are worked out from the current levels at each
 * call.
 */
using Updraft.Game.Economy;
using Updraft.Game.Progression;

namespace Updraft.Game.Equipment;

/// <summary>The permanent upgrades that are bought between runs: fire rate and fire power for coins, slots for schemes.</summary>
public static class UpgradeManager
{
    /// <summary>
    /// The curve is fixed when this is created, whereas GainPerLevel reads the test group at each
    /// call.
    /// </summary>
    private static readonly UpgradeLevelsManager Prices = new();

    public static Signal<ItemType> OnSlotUpgradeE { get; } = new();

    public static int GetSpeed => Data.UpgradeSpeed;

    public static int GetPower => Data.UpgradePower;

    private static double GainPerLevel => ABTestData.Levels == ABTestData.LevelConfig.Grades_up ? 1.25 : 1.15;

    /// <summary>
    /// The gain compounds: two levels at 1.15 multiply the speed by 1.3225, not by 1.3.
    /// </summary>
    public static double GetMultiplierSpeed(double speed) => speed * Math.Pow(GainPerLevel, GetSpeed);

    /// <summary>
    /// Rounded to one decimal, unlike the speed: a power of 10 at level 2 with a gain of 1.15 is
    /// 13.225 and comes out as 13.2.
    /// </summary>
    public static double GetMultiplierPower(double power) =>
        Math.Round(power * Math.Pow(GainPerLevel, GetPower), 1, MidpointRounding.ToEven);

    public static double GetNextSpeedPrice() => GetNextSpeedPrice(GetSpeed);

    public static double GetNextSpeedPrice(int level) => Prices.GetNextSpeedPrice(level);

    public static double GetNextPowerPrice() => GetNextPowerPrice(GetPower);

    public static double GetNextPowerPrice(int level) => Prices.GetNextPowerPrice(level);

    public static void UpgradeSpeed() => Buy(GetNextSpeedPrice(), Events.CurrencySpending.Speed);

    public static void UpgradePower() => Buy(GetNextPowerPrice(), Events.CurrencySpending.Power);

    public static void FreeUpgradeSpeed() => Give(Events.CurrencySpending.Speed);

    public static void FreeUpgradePower() => Give(Events.CurrencySpending.Power);

    /// <summary>
    /// The square of the level being bought: a slot at level 3 needs 16 schemes for level 4.
    /// </summary>
    public static int GetNextPriceSlotUpgrade(ItemType slot) => (int)MathF.Round(MathF.Pow(Data.GetLevelSlot(slot) + 1, 2));

    public static bool CanUpgradeSlot(ItemType slot) => Data.GetValueCurrency(slot) >= GetNextPriceSlotUpgrade(slot);

    public static bool CanUpgradeSlot() =>
        CanUpgradeSlot(ItemType.Ship) || CanUpgradeSlot(ItemType.Bullet) || CanUpgradeSlot(ItemType.Trail);

    public static bool UpgradeSlot(ItemType slot)
    {
        if (!CanUpgradeSlot(slot))
            return false;

        // Read before the level goes up; afterwards the same call would give the price of the
        // level after, 25 instead of 16 for a slot that was at level 3.
        var price = GetNextPriceSlotUpgrade(slot);
        var spending = slot switch
        {
            ItemType.Trail => Events.CurrencySpending.Slot_Trail,
            ItemType.Bullet => Events.CurrencySpending.Slot_Bullet,
            _ => Events.CurrencySpending.Slot_Ship,
        };
        // Stays open until the method returns, so the listeners of OnSlotUpgradeE run before the
        // change is disposed.
        using var change = Data.Change();
        Data.SetLevelSlot(slot, Data.GetLevelSlot(slot) + 1);
        CurrencyManager.AddValue(GetCurrencyTypeByItemType(slot), -price, spending, Events.CurrencyCategory.Upgrade);
        OnSlotUpgradeE?.Invoke(slot);
        return true;
    }

    public static void UpgradeAllSlot()
    {
        foreach (var slot in (ReadOnlySpan<ItemType>)[ItemType.Bullet, ItemType.Trail, ItemType.Ship])
        {
            // Buys one level at a time because the price grows: 14 schemes take a slot from level
            // 0 to 3, for 1 + 4 + 9.
            while (CanUpgradeSlot(slot))
                UpgradeSlot(slot);
        }
    }

    public static CurrencyType GetCurrencyTypeByItemType(ItemType slot) => slot switch
    {
        ItemType.Ship or ItemType.PremShip => CurrencyType.ShipScheme,
        ItemType.Bullet => CurrencyType.BulletScheme,
        ItemType.Trail => CurrencyType.TrailScheme,
        _ => CurrencyType.Hard,
    };

    private static void Buy(double curvePrice, Events.CurrencySpending upgrade)
    {
        // The player pays what the button reads.
        var price = NumberFormatter.FloatToKMBFloor(curvePrice);
        // The check uses the same rounded price as the charge below. A refused purchase is
        // reported and leaves level and coins as they were.
        if (!CurrencyManager.IsCoinsEnough(price))
        {
            Events.UpgradeFailed.Call();
            return;
        }

        // The level and the charge belong to one change, and success is reported only after it is
        // closed.
        using (Data.Change())
        {
            Raise(upgrade);
            CurrencyManager.AddValue(CurrencyType.Soft, -price, upgrade, Events.CurrencyCategory.Upgrade);
        }
        Events.UpgradeSucceed.Call(price, upgrade);
    }

    private static void Give(Events.CurrencySpending upgrade)
    {
        Raise(upgrade);
        Events.UpgradeSucceedFree.Call(upgrade);
    }

    /// <summary>
    /// Whatever is not Speed raises the power, so callers must pass Speed or Power.
    /// </summary>
    private static void Raise(Events.CurrencySpending upgrade)
    {
        if (upgrade == Events.CurrencySpending.Speed)
            Data.UpgradeSpeed++;
        else
            Data.UpgradePower++;
    }
}
