using Updraft.Game.Equipment;

namespace Updraft.Game.Economy;

/// <param name="value">The change as it was asked for, before any rounding.</param>
public delegate void CurrencyChanged(
    CurrencyType currency, double value, Events.CurrencySpending spending, Events.CurrencyCategory category);

/// <summary>Reads and changes the balances. Nothing stops one from going below zero, so a buyer checks first.</summary>
public static class CurrencyManager
{
    private static readonly CurrencySetting _setting = Catalog.Load<CurrencySetting>(CurrencySetting.Path);

    /// <summary>Raised once the new balance has been saved.</summary>
    public static Callbacks<CurrencyChanged> OnCurrencyChangedE { get; } = new();

    /// <summary>-1 for a number that is no currency.</summary>
    public static double GetValue(CurrencyType type) => type switch
    {
        CurrencyType.Soft => Data.Coins,
        CurrencyType.Hard => Data.HardCoin,
        CurrencyType.SkillPoint => Data.SkillsPoint,
        CurrencyType.ShipScheme or CurrencyType.BulletScheme or CurrencyType.TrailScheme => Data.GetValueCurrency((ItemType)type),
        _ => -1,
    };

    /// <summary>
    /// A negative value spends. Every balance but the coins is rounded, with halves going to the even neighbour.
    /// </summary>
    public static void AddValue(
        CurrencyType currency, double value, Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        var balance = GetValue(currency) + value;
        var rounded = (int)Math.Round(balance, MidpointRounding.ToEven);
        switch (currency)
        {
            case CurrencyType.Soft:
                Data.Coins = Math.Min(balance, double.MaxValue);
                Events.CoinsCountChanged.Call();
                break;
            case CurrencyType.Hard:
                Data.HardCoin = rounded;
                break;
            case CurrencyType.ShipScheme or CurrencyType.BulletScheme or CurrencyType.TrailScheme:
                Data.SetValueCurrency((ItemType)currency, rounded);
                break;
            case CurrencyType.SkillPoint:
                Data.SkillsPoint = rounded;
                if (rounded >= Data.SkillsPointMax)
                    Data.SkillsPointMax = rounded;
                break;
        }
        OnCurrencyChangedE.All?.Invoke(currency, value, spending, category);
    }

    public static Sprite? GetIcon(CurrencyType currency) => _setting.GetIcon(currency);

    public static string? GetDesp(CurrencyType currency) => _setting.GetDesp(currency);

    public static Sprite GetIconRandomScheme() => _setting.RandomSchemeIcon;

    public static string GetDespRandomScheme() => _setting.RandomSchemeDesp.Value;

    public static bool CanUpgradePower() => CanUpgrade(UpgradeManager.GetNextPowerPrice());

    public static bool CanUpgradeSpeed() => CanUpgrade(UpgradeManager.GetNextSpeedPrice());

    public static bool CanAnyUpgrade() => CanUpgradePower() || CanUpgradeSpeed();

    public static bool CanUpgrade(ShowEffectCanGrade.Type type) => type switch
    {
        ShowEffectCanGrade.Type.Speed => CanUpgradeSpeed(),
        ShowEffectCanGrade.Type.Power => CanUpgradePower(),
        _ => CanAnyUpgrade(),
    };

    public static bool IsCoinsEnough(double coins) => coins <= Data.Coins;

    // Unlike IsCoinsEnough, exactly the price is not enough here.
    private static bool CanUpgrade(double price) => Data.Coins > NumberFormatter.FloatToKMBFloor(price);
}
