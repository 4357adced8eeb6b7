namespace Updraft.Tests.Harness;

public class BotTests
{
    /// <summary>
    /// Golden blocks never break. Played a human's reaction late, these seeds once had the bot swerve across one that it had
    /// already seen, and carry out the change of mind too late.
    /// </summary>
    [Fact]
    public void A_late_reacting_bot_flies_round_golden_blocks()
    {
        int[] seeds = [2, 3, 6];
        var hits = new string[seeds.Length];
        Parallel.For(0, seeds.Length, index =>
        {
            using var scenario = new Scenario { Seed = seeds[index] };
            var hit = "";
            scenario.Launch(game =>
            {
                game.OpenClosedFeatures();
                Setting.OffTutorials = true;
                game.LaunchToMain();
                (Data.CurrentLevel, Data.MaxLevel, Data.UpgradeSpeed, Data.UpgradePower) = (2, 2, 4, 4);
                game.FrameRate = 30;
                var bot = new Bot(game);
                bot.StartChallenge(GameModeID.GoldCube);
                Events.BlockApplyDamage.Subscribe((block, _, source) =>
                {
                    if (source == AbilityType.None && block.IsGold)
                        hit += $"{GameManager.FullTimePlay:0} s ";
                });
                bot.PlayUntil(() => GameManager.FullTimePlay > 45, timeout: 300);
            });
            hits[index] = hit;
        });

        Assert.All(hits, hit => Assert.Equal("", hit));
    }

    /// <summary>A new player's first chests and stars, with the tutorials on: the bot gets through them by what it can see.</summary>
    [Fact]
    public void Between_runs_the_bot_opens_chests_wears_rarer_items_and_rolls_a_talent()
    {
        using var scenario = new Scenario();
        var worn = 0;
        scenario.Launch(game =>
        {
            game.LaunchToMain();
            worn = Inventory.GetSelectedItems().Sum(item => (int)item.Rareness);
            Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Gold, 2);
            CurrencyManager.AddValue(CurrencyType.SkillPoint, UISkills.GetPrice(), Events.CurrencySpending.DEBUG,
                Events.CurrencyCategory.DEBUG);
            Data.SkillsPointMax = Math.Max(Data.SkillsPointMax, 100);
            game.Wait(1);
        });
        scenario.Launch(game =>
        {
            game.LaunchToMain();
            new Bot(game).SpendBetweenRuns();

            Assert.True(Chests.Count(ChestType.Gold) == 0, string.Join(" | ", game.Texts));
            Assert.True(Inventory.GetSelectedItems().Sum(item => (int)item.Rareness) > worn, Equipment.Gear.DescribeItems());
            Assert.Equal(1, SkillsService.CountOpenTalent);
            Assert.True(NavigationButtons.Existing?.IsSelected(Navigation.Main));
        });
    }
}
