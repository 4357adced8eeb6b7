/*
 * Covers how CurrencyManager changes balances and judges prices. The tests either go through Add,
 * which books each change as Win and Level, or write the balance into Data directly, and then read
 * the result from Data, CurrencyManager or the events it raises.
 */
namespace Updraft.Tests.Economy;

public class CurrencyTests
{
    /// <summary>
    /// Fractions survive only in Soft here; in the other rows a half goes to the even neighbour, so
    /// 0.5 ends as 0, 1.5 as 2 and -2.5 as -2. The value 1 reads back as -1, but its change is
    /// still announced.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Soft, 0.25, 0.25)]
    [InlineData(CurrencyType.Hard, 0.5, 0)]
    [InlineData(CurrencyType.Hard, -2.5, -2)]
    [InlineData(CurrencyType.SkillPoint, 1.5, 2)]
    [InlineData(CurrencyType.ShipScheme, 3, 3)]
    [InlineData(CurrencyType.BulletScheme, 3.5, 4)]
    [InlineData(CurrencyType.TrailScheme, -10, -10)]
    [InlineData((CurrencyType)1, 5, -1)]
    public void A_change_is_stored_and_then_announced_as_asked(CurrencyType currency, double change, double balance) =>
        Scenario.Run(_ =>
    {
        var heard = new List<string>();
        Events.CoinsCountChanged.Subscribe(() => heard.Add("coins"));
        CurrencyManager.OnCurrencyChangedE.Subscribe((changed, value, spending, category) =>
            heard.Add($"{changed} {value} {spending} {category} {CurrencyManager.GetValue(changed)}"));

        Add(currency, change);

        // The balance was read inside the handler, which proves that it was stored before the
        // event; the change is announced unrounded.
        Assert.Equal($"{currency} {change} Win Level {balance}", heard[^1]);
        Assert.Equal(currency == CurrencyType.Soft, heard.Contains("coins"));
        Assert.All(Enum.GetValues<CurrencyType>().Except([currency]), other => Assert.Equal(0, CurrencyManager.GetValue(other)));
    });

    [Fact]
    public void Spending_never_lowers_a_maximum() => Scenario.Run(_ =>
    {
        // The balance runs 8, 3, 5 while the maximum stays at 8: it is a high-water mark, not the
        // sum of gains, which would be 10.
        foreach (var change in new[] { 8, -5, 2 })
        {
            Add(CurrencyType.SkillPoint, change);
            Add(CurrencyType.TrailScheme, change);
        }

        Assert.Equal((5, 8, 8), (Data.SkillsPoint, Data.SkillsPointMax, Data.GetValueMaxCurrency(ItemType.Trail)));
    });

    [Theory]
    [InlineData(0, 500, false)]
    [InlineData(0, 500.1, true)]
    [InlineData(11, 1_000_001, true)]
    public void An_upgrade_is_offered_only_above_its_shown_price(int level, double coins, bool isOffered) => Scenario.Run(_ =>
    {
        (Data.UpgradePower, Data.UpgradeSpeed, Data.Coins) = (level, 30, coins);

        Assert.Equal((isOffered, isOffered), (CurrencyManager.CanUpgradePower(), CurrencyManager.CanAnyUpgrade()));
        // Speed at level 30 is out of reach, so CanAnyUpgrade above depends on power alone.
        Assert.False(CurrencyManager.CanUpgradeSpeed());
        Assert.True(CurrencyManager.IsCoinsEnough(coins));
    });

    private static void Add(CurrencyType currency, double value) =>
        CurrencyManager.AddValue(currency, value, Events.CurrencySpending.Win, Events.CurrencyCategory.Level);
}
