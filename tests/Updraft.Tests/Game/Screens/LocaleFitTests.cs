namespace Updraft.Tests.Screens;

public class LocaleFitTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("es-ES")]
    [InlineData("de-DE")]
    public void Every_screen_from_the_hub_to_the_results_fits_its_texts(string culture)
    {
        using var scenario = new Scenario { Culture = culture };
        scenario.Launch(game =>
        {
            (Data.CountDead, Data.MaxLevel, Data.CurrentLevel) = (1, 2, 2);
            var run = new StagedRun(game).FlyTo(22).WithPerkLevels(3);
            run.Pause();
            Fits("pause");
            game.Click("Resume");
            game.Wait(0.5f);

            run.BeatBoss();
            Fits("boss win");
            game.Click("BossPerk0");
            game.Click("BossOk");
            game.Step();
            if (game.IsAdShown)
                game.CloseInterstitial();
            game.Until(() => !WinBoss.IsShow && Clock.Scale == 1, timeout: 3);

            run.Lose();
            Fits("loss");
            game.Wait(5);
            Fits("loss, collect");

            // Collected, so that the next launch brings no rewards of this run to list.
            game.Click("Replay");
            game.Step();
        });
        scenario.Launch(game =>
        {
            new StagedRun(game).FlyTo(22).Win();
            Fits("win");
        });

        using var hub = new Scenario { Culture = culture };
        hub.Launch(game =>
        {
            game.LaunchToMain();
            game.Wait(1);
            Fits("hub");
            game.Back();
            game.Wait(1);
            Fits("quit");
            game.Click("Stay");
            game.Wait(1);
            foreach (var tab in new[] { "Settings", "Language" })
            {
                game.Click(tab);
                game.Wait(1);
            }
            Fits("settings");
        });
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("es-ES")]
    [InlineData("de-DE")]
    public void The_pass_keeps_its_season_timer_inside_its_header(string culture)
    {
        // The caption and the timer share a row that sizes to its texts, so each fits while the pair runs past the edge.
        using var scenario = new Scenario { Culture = culture };
        scenario.Launch(game =>
        {
            game.OpenClosedFeatures();
            Setting.OffTutorials = true;
            foreach (var feature in Enum.GetValues<GameElementID>())
                OpenGameElementsManager.SetEndShowPreview(feature);
            game.LaunchToMain();
            game.Wait(1.5f);
            game.ClickAndWait("BattlePass", 1);
            var (header, timer) = (game.Find("Header").ScreenBox, game.Find("SeasonTimer").ScreenBox);
            Assert.Equal(timer, timer.Intersect(header));
        });
    }

    private static void Fits(string screen) => Assert.All(Scenes.FindAll<Label>(), label =>
        Assert.False(label.Overflows || label.ShownFontSize < Fonts.Smallest - 0.01f, $"{screen}, {label}: {label.Text}"));
}
