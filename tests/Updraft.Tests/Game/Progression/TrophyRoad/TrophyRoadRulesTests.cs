/*
 * Checks the rules of the trophy road without its screen: which rewards a score reaches, what lies
 * beyond the end of the table, how claims are paid and kept, and how long the listed road is.
 * Points go in through AddScore, and reward indexes count from zero, so reward 2 is the third
 * threshold.
 */
namespace Updraft.Tests.Progression;

public class TrophyRoadRulesTests
{
    private const Events.CurrencySpending Spending = Events.CurrencySpending.DEBUG;
    private const Events.CurrencyCategory Category = Events.CurrencyCategory.DEBUG;

    [Fact]
    public void The_next_reward_moves_once_per_gain_and_only_past_a_threshold() => Scenario.Run(_ =>
    {
        var levels = new List<int>();
        TrophyRoadSystem.OnNewLevelE.Subscribe(levels.Add);

        TrophyRoadSystem.AddScore(30, Spending, Category);
        Assert.True(TrophyRoadSystem.IsCanCollectReward(0));
        Assert.Empty(levels);

        // The total of 200 passes 180, the third threshold, but not 280, the fourth. Two rewards
        // come within reach in this one gain, yet the event is raised once.
        TrophyRoadSystem.AddScore(170, Spending, Category);
        Assert.Equal([0], levels);
        Assert.Equal([true, true, true, false], [.. Enumerable.Range(0, 4).Select(TrophyRoadSystem.IsCanCollectReward)]);
        Assert.True(TrophyRoadSystem.IsHaseWaitCollectReward());
    });

    [Fact]
    public void Beyond_the_table_its_last_five_rows_repeat() => Scenario.Run(_ =>
    {
        var rows = Balance.Config.trophy;
        // The indexes below go back five rows from the end and would turn negative in a shorter
        // table.
        Assert.True(rows.Length >= 5);
        // With 20 rows, for example, index 20 gives row 15, index 24 gives row 19, and index 25
        // starts over at row 15.
        foreach (var (index, row) in new[] { (rows.Length, rows.Length - 5), (rows.Length + 4, rows.Length - 1),
            (rows.Length + 5, rows.Length - 5) })
        {
            var expected = rows[row].GetReward(1)!;
            var reward = TrophyRoadSystem.GetReward(index)!;
            Assert.Equal((expected.GetType(), expected.Count), (reward.GetType(), reward.Count));
        }
        // Each call builds a new reward, which is why the loop above compares type and count and
        // not the objects.
        Assert.NotSame(TrophyRoadSystem.GetReward(3), TrophyRoadSystem.GetReward(3));
    });

    [Fact]
    public void A_claim_pays_each_entry_once_and_is_kept_across_a_relaunch()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            game.LaunchToMain();
            TrophyRoadSystem.AddScore(900, Spending, Category);
            var crystals = Data.HardCoin;

            // Reward 3 is crystals; claiming 7 first leaves the gaps unclaimed.
            Assert.True(TrophyRoadSystem.Claim(7));
            Assert.Equal([false, false, false, false, false, false, false, true],
                [.. Enumerable.Range(0, 8).Select(TrophyRoadSystem.IsCollectReward)]);
            Assert.False(TrophyRoadSystem.Claim(7));
            Assert.True(TrophyRoadSystem.Claim(3, 3));
            // Entry 3 was named twice in one claim, but its crystals arrive once.
            Assert.Equal(crystals + TrophyRoadSystem.GetReward(3)!.Count, Data.HardCoin);
            // A claim that names no entry pays nothing and reports false.
            Assert.False(TrophyRoadSystem.Claim());
        });
        scenario.Launch(_ =>
        {
            Assert.Equal(900, TrophyRoadSystem.Score);
            // The highest claimed index counts, not the latest claim: 3 was claimed after 7.
            Assert.Equal(7, TrophyRoadSystem.GetIndexLastCollect());
            Assert.Equal((true, true, false), (TrophyRoadSystem.IsCollectReward(3), TrophyRoadSystem.IsCollectReward(7),
                TrophyRoadSystem.IsCollectReward(4)));

            // Everything reached and not yet claimed: 0, 1, 2, 4, 5 and 6 (880 is the eighth threshold).
            Assert.True(TrophyRoadSystem.ClaimAll(2));
            Assert.Equal(9, Enumerable.Range(0, 12).Count(TrophyRoadSystem.IsCollectReward));
            Assert.False(TrophyRoadSystem.ClaimAll(2));
        });
    }

    [Fact]
    public void The_listed_road_holds_the_reached_entries_the_next_one_and_the_extra_ones() => Scenario.Run(_ =>
    {
        // With no score the road still lists ten entries, and the two extra ones come on top.
        Assert.Equal(10 + 2, TrophyRoadSystem.GetRewardList(2).Count);
        TrophyRoadSystem.AddScore(2000, Spending, Category);

        // 2000 passes the thresholds up to 1900, the sixteenth.
        var road = TrophyRoadSystem.GetRewardList(2);
        Assert.Equal(16 + 1 + 2, road.Count);
        Assert.True(TrophyRoadSystem.GetNextReward(out var next));
        // Index 16 is the seventeenth entry, the first one that 2000 points do not reach.
        Assert.Equal((16, 2060f), (next.Index, next.Score));
    });

    [Fact]
    public void The_badge_waits_while_a_reached_reward_is_not_claimed() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        Assert.False(TrophyRoadSystem.IsHaseWaitCollectReward());

        // A score on a threshold reaches it; 180 reaches the third reward, and 279 not yet the fourth.
        foreach (var (score, claim, waits) in new[] { (30f, -1, true), (0, 0, false), (150, 2, true), (0, 1, false), (99, -1, false) })
        {
            // The score runs 30, 30, 180, 180, 279, and a claim of -1 means none. At 180 claiming
            // reward 2 leaves reward 1 open, so the badge waits until the next step takes it.
            TrophyRoadSystem.AddScore(score, Spending, Category);
            if (claim >= 0)
                Assert.True(TrophyRoadSystem.Claim(claim));
            Assert.Equal(waits, TrophyRoadSystem.IsHaseWaitCollectReward());
        }
    });
}
