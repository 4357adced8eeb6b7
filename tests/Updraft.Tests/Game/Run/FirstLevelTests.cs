/*
 * Plays level 1 from the hub with four differently seeded new players, through the bot alone, and
 * expects at least three of them to arrive at level 2. Each scenario leaves a short outcome text,
 * either the stage where it lost or the title it reached, and a failure prints all four.
 */
namespace Updraft.Tests.Run;

public class FirstLevelTests
{
    /// <summary>A new player, with no upgrades and only the starting equipment, plays level 1 by the pointer alone.</summary>
    [Fact]
    public void A_new_player_mostly_wins_level_1_and_goes_on_to_level_2()
    {
        var outcomes = new string[4];
        // The scenarios run in parallel without a lock, as each writes only to its own slot of
        // outcomes.
        Parallel.For(0, outcomes.Length, index =>
        {
            using var scenario = new Scenario { Seed = index + 1 };
            var outcome = "";
            scenario.Launch(game =>
            {
                game.LaunchToMain();
                game.FrameRate = 30;
                var bot = new Bot(game);
                bot.StartFromHub();
                Assert.Equal("LEVEL 1-1", GameManager.GetTitle);
                if (!bot.PlayRun())
                {
                    outcome = $"lost in stage {Stages.Number}";
                    return;
                }

                // A win has to come in the third and last stage.
                Assert.Equal(3, Stages.Number);
                bot.Collect(won: true);
                Assert.True(CurrencyManager.GetValue(CurrencyType.Soft) > 1000);
                bot.StartFromHub();
                outcome = GameManager.GetTitle;
            });
            outcomes[index] = outcome;
        });

        Assert.True(outcomes.Count(outcome => outcome == "LEVEL 2-1") >= 3, string.Join(", ", outcomes));
    }
}
