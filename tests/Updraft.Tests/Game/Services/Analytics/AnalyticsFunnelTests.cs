/*
 * Follows the stage counter for the second opened chest from before a level has ended to after its
 * event is sent.
 */
using static Updraft.Tests.Services.Analytics.AnalyticsPlayTests;

namespace Updraft.Tests.Services.Analytics;

public class AnalyticsFunnelTests
{
    [Fact]
    public void The_second_chest_is_counted_once_after_a_level_has_ended()
    {
        Scenario.Run(game =>
        {
            var run = new StagedRun(game, () =>
            {
                Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 4);
                Chests.Open(ChestType.Wood);
                Chests.Open(ChestType.Wood);
            });
            // Two chests are open, but no level has ended, so the stage waits at 1. The finished
            // run lifts it to 2, and the next openings send the event and end at 3; four chests
            // thus yield one such event.
            Assert.Equal(1, AnalyticsModuleInventorySecond.OpenSecoundStage);
            run.FlyTo(1);
            run.Lose();
            new Bot(game).Collect(won: false);
            Assert.Equal(2, AnalyticsModuleInventorySecond.OpenSecoundStage);

            Chests.Open(ChestType.Wood);
            Chests.Open(ChestType.Wood);
            game.Until(() => AnalyticsCollect.IsInitialization);
            Assert.Single(Sent(), line => Name(line) == "bullet_chest_opened_secound");
            Assert.Equal(4, Sent().Count(line => Name(line) == "open_chest"));
            Assert.Equal(3, AnalyticsModuleInventorySecond.OpenSecoundStage);
        });
    }
}
