/*
 * Checks what rewards are worth and what collecting them does to the balances: scaling by level,
 * random schemes, owned skins, track points, rows of the balance file and the popup that grants a
 * batch. Collect both pays and returns the rewards actually given, so the tests compare its result
 * with the balance afterwards.
 */
namespace Updraft.Tests.Progression;

public class RewardTests
{
    private const Events.CurrencySpending Spending = Events.CurrencySpending.Claim_reward;
    private const Events.CurrencyCategory Category = Events.CurrencyCategory.Quests;

    /// <summary>
    /// Skill points are multiplied by the level and crystals stay as they are. For coins, levels 3
    /// and 4 follow base × 10 × 4^(level − 2), which gives 400 and 1600 here; levels 1 and 2 lie
    /// off that curve.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Soft, 1, 120)]
    [InlineData(CurrencyType.Soft, 2, 200)]
    [InlineData(CurrencyType.Soft, 3, 400)]
    [InlineData(CurrencyType.Soft, 4, 1600)]
    [InlineData(CurrencyType.ShipScheme, 0, 10)]
    [InlineData(CurrencyType.BulletScheme, 2, 20)]
    [InlineData(CurrencyType.TrailScheme, 29, 40)]
    [InlineData(CurrencyType.TrailScheme, 30, 50)]
    [InlineData(CurrencyType.SkillPoint, 7, 70)]
    [InlineData(CurrencyType.Hard, 7, 10)]
    public void A_base_of_ten_grows_with_the_highest_level(CurrencyType currency, int level, double amount) =>
        Assert.Equal(amount, RewardCurrency.CalcScaleValue(currency, 10, level));

    [Fact]
    public void Coins_stay_finite_at_any_level() => Scenario.Run(_ =>
    {
        // 4^64 equals 2^128, just beyond the range of a float, so the result is right only if the
        // calculation stays in double.
        Assert.Equal(10 * Math.Pow(2, 128), RewardCurrency.CalcScaleValueSoft(1, 66));
        // At level 600 the curve would reach 4^598, more than a double holds. Zero times infinity
        // is NaN, so a base of zero has to come out as plain 0.
        Assert.Equal(0, RewardCurrency.CalcScaleValueSoft(0, 600));

        Data.MaxLevel = 600;
        var reward = new RewardCurrency(CurrencyType.Soft, scale: true, 1);
        reward.Collect(Spending, Category);
        // The second grant lands on a balance already at the limit, which must stay at
        // double.MaxValue and not turn into infinity.
        reward.Collect(Spending, Category);
        Assert.Equal(double.MaxValue, Data.Coins);
    });

    [Fact]
    public void Random_schemes_add_up_to_what_was_granted() => Scenario.Run(_ =>
    {
        var granted = new RewardObjRandomScheme(10.5, scale: false).Collect(Spending, Category).Cast<RewardCurrency>().ToArray();
        Assert.Equal(10, granted.Sum(part => part.Count));
        // Holds because the balances start at zero and each currency comes back as one part; two
        // parts of the same currency would each be smaller than the balance.
        Assert.All(granted, part => Assert.Equal(part.Count, CurrencyManager.GetValue(part.CurrencyType)));
    });

    [Fact]
    public void A_skin_that_is_owned_pays_crystals_instead() => Scenario.Run(_ =>
    {
        Assert.IsType<RewardSkin>(new RewardSkin(SkinShip.ID.Red, true).Collect(Spending, Category).Single());
        Assert.Equal(0, Data.HardCoin);

        // A new object for the same skin, so it is ownership that decides and not a mark on the
        // reward.
        var paid = new RewardSkin(SkinShip.ID.Red, true).Collect(Spending, Category).Single();
        Assert.True(paid.Count > 0);
        Assert.Equal(paid.Count, Data.HardCoin);
    });

    [Fact]
    public void Track_points_are_kept_and_a_level_up_is_counted_from_the_last_step_reached()
    {
        using var scenario = new Scenario();
        scenario.Launch(_ =>
        {
            new RewardTrophyPoint(35).Collect(Spending, Category);
            new RewardBattlePassPoint(430).Collect(Spending, Category);
            // Two levels up are worth 240 points from here, and 430 + 240 makes the 670 read after
            // the relaunch.
            Assert.Equal(240, new RewardBattlePassLevelUp(2).Collect(Spending, Category).Single().Count);
            Assert.Equal((10400, 1020), (BattlePassSystem.CalcScoreReward(50), TrophyRoadSystem.CalcScore(9)));
        });
        scenario.Launch(_ => Assert.Equal((670, 35), (BattlePassSystem.Score, TrophyRoadSystem.Score)));
    }

    [Fact]
    public void The_first_readable_field_of_a_row_decides() => Scenario.Run(_ =>
    {
        Assert.IsType<RewardBattlePassPoint>(new BalanceDataReward { bp = "0", tp = "20" }.GetReward(1));
        Assert.Equal(2, new BalanceDataReward { wooden_chest = "1" }.GetReward(2.5)!.Count);
        Assert.Null(new BalanceDataReward().GetReward(1));
    });

    [Fact]
    public void Every_row_of_the_balance_file_gives_something() => Scenario.Run(_ =>
    {
        var config = Balance.Config;
        BalanceDataReward[] rows =
        [
            .. config.main_game, .. config.battle_pass, .. config.trophy, .. config.entrance, .. config.afk,
            .. config.beginner.task, .. config.beginner.rewards, .. config.quest.daily, .. config.quest.weekly,
        ];
        // A row without a reward yields null, and null > 0 is false, so it fails just like a count
        // of zero.
        Assert.All(rows, row => Assert.True(row.GetReward(1)?.Count > 0));
        Assert.Equal((60, 7, 35), (config.battle_pass.Length, config.entrance.Length, config.beginner.task.Length));
    });

    [Fact]
    public void The_popup_grants_at_once_and_lists_only_the_latest_batch() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        // The null entry is skipped, and 11 + 22 are in the balance before any time passes; the
        // wait below serves only the display.
        UIRewardsResult.Show(Spending, Category, Crystals(11), null, Crystals(22));
        Assert.Equal(33, Data.HardCoin);
        game.Wait(1);
        Assert.Contains("22", game.Texts);
        game.Click(UIRewardsResult.CloseRewards);

        UIRewardsResult.Show(Spending, Category, Crystals(44));
        game.Wait(1);
        Assert.Contains("44", game.Texts);
        Assert.DoesNotContain("22", game.Texts);
        game.Click(UIRewardsResult.CloseRewards);

        UIRewardsResult.Show(Spending, Category, new RewardCurrencyScheme(scale: false, 0));
        Assert.Equal("", PopupOrderService.CurrentShowID);

        static Reward Crystals(int count) => new RewardCurrency(CurrencyType.Hard, scale: false, count);
    });
}
