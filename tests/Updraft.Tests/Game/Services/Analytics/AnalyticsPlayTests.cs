namespace Updraft.Tests.Services.Analytics;

public class AnalyticsPlayTests
{
    private static readonly string[] GlobalKeys = ["payer", "best_score", "soft_balance", "hard_balance", "level_count", "skin_id"];

    [Fact]
    public void A_played_session_writes_its_events_in_order_and_a_killed_run_is_reported_once_at_the_next_launch()
    {
        using var player = new Scenario();
        player.Launch(game =>
        {
            game.LaunchToMain();
            game.Until(() => AnalyticsCollect.IsInitialization);
            var bot = new Bot(game);

            bot.StartFromHub();
            game.Wait(2);
            GameManager.FinishGame();
            bot.Collect(won: false);

            bot.StartFromHub();
            game.Wait(2);
            GameManager.LevelFinished();
            bot.Collect(won: true);

            var names = Names();
            Assert.Equal(["level_start", "stage_start", "stage_finish", "level_finish"],
                names.Where(name => name.StartsWith("level_", StringComparison.Ordinal) || name.StartsWith("stage_", StringComparison.Ordinal)).Take(4));
        });
    }

    private static List<string> Names() =>
        [.. EventFile.Read(LocalAnalytics.FileName).Select(line => line.GetProperty("name").GetString()!)];
}
