using Updraft.Game.Economy;

namespace Updraft.Game.Progression;

/// <summary>An amount of one currency. A negative one takes it away, and so serves as a price.</summary>
public sealed class RewardCurrency(CurrencyType currency, bool scale, double count) : Reward
{
    private readonly double _count = count;
    private readonly bool _scale = scale;

    public CurrencyType CurrencyType { get; } = currency;

    public override Sprite? Icon => CurrencyManager.GetIcon(CurrencyType);

    public override double Count => _scale ? CalcScaleValue(CurrencyType, _count, Data.MaxLevel) : _count;

    public override string GetDesp => CurrencyManager.GetDesp(CurrencyType) ?? "";

    public bool IsPrice => Count < 0;

    public double GetPrice => -Count;

    public bool IsHavePrice => IsPrice && CurrencyManager.GetValue(CurrencyType) >= GetPrice;

    /// <summary>What a base amount is worth to a player whose highest level is <paramref name="lvl"/>.</summary>
    public static double CalcScaleValue(CurrencyType currency, double baseValue, int lvl) => currency switch
    {
        CurrencyType.ShipScheme or CurrencyType.BulletScheme or CurrencyType.TrailScheme =>
            CalcScaleValueSlotCurrency(baseValue, lvl),
        CurrencyType.SkillPoint => CalcScaleValueSkillPoint(baseValue, lvl),
        CurrencyType.Soft => CalcScaleValueSoft(baseValue, lvl),
        _ => baseValue,
    };

    public static double CalcScaleValueSlotCurrency(double baseValue, int lvl) => baseValue * lvl switch
    {
        <= 0 => 1,
        <= 2 => 2,
        <= 20 => 4,
        _ => (lvl - 20) / 10 + 4,
    };

    /// <summary>Four times as much at each level from the third on, and never infinite.</summary>
    public static double CalcScaleValueSoft(double baseValue, int lvl) => lvl switch
    {
        <= 1 => 12 * baseValue,
        2 => 20 * baseValue,
        _ => Math.Clamp(Math.ScaleB(10 * baseValue, 2 * (lvl - 2)), double.MinValue, double.MaxValue),
    };

    public static double CalcScaleValueSkillPoint(double baseValue, int lvl) => lvl * baseValue;

    public override Reward[] Collect(Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        CurrencyManager.AddValue(CurrencyType, Count, spending, category);
        return [this];
    }

    public override Reward Clone(double newValue, bool scale) => new RewardCurrency(CurrencyType, scale, newValue);
}
