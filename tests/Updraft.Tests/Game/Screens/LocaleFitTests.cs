/*
 * Walks the game's screens in three languages and checks that the texts fit. The first test plays
 * one run through pause, boss, loss and collection, then launches the same scenario again to win,
 * and uses a second scenario for the hub, the quit question and the settings. Fits looks at
 * whatever labels are in the scene at that moment, so it must be called after the screen named has
 * come up. The chest arrow and the pass header are checked by comparing boxes instead.
 */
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
            game.Click(UIPause.Resume);
            game.Wait(0.5f);

            run.BeatBoss();
            Fits("boss win");
            game.Click("BossPerk0");
            game.Click(WinBoss.BossOk);
            game.Step();
            // An ad may or may not follow the boss, and one left open would keep the wait below
            // from ending.
            if (game.IsAdShown)
                game.CloseInterstitial();
            // The win screen must be gone and the clock back at full speed before the run can be
            // lost; otherwise the loss would be staged over a frozen game.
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
            game.Click(ExitUI.Stay);
            game.Wait(1);
            // The language list opens from within the settings, so the gear is pressed first and
            // one check covers both.
            foreach (var tab in new[] { Settings.Gear, SettingsLanguage.Language })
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
    public void The_arrow_over_a_first_wooden_chest_points_into_its_button_and_keeps_off_the_caption(string culture)
    {
        using var scenario = new Scenario { Culture = culture };
        scenario.Launch(game =>
        {
            Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 1);
            game.LaunchToTab(Navigation.Shop);
            var arrow = game.Find(ShopChestPanel.CardName(ChestType.Wood)).FindAllInChildren<Picture>()
                .Single(picture => picture.Name == HintArrow.ArrowName);
            var caption = game.Find(ShopChestPanel.InfoName(ChestType.Wood)).ScreenBox;
            var button = game.Find(ShopChestPanel.OpenName(ChestType.Wood)).ScreenBox;
            Assert.True(game.IsSeen(arrow));

            // Through a whole bob, up and down.
            for (var frame = 0; frame < 60; frame++)
            {
                game.Step();
                // With Y growing upwards, the arrow's top must stay between the top of the button
                // and the bottom of the caption, and its lower end inside the button. Both are
                // checked per frame, since the bob could break either at one end only.
                Assert.InRange(arrow.ScreenBox.Max.Y, button.Max.Y, caption.Min.Y);
                Assert.InRange(arrow.ScreenBox.Min.Y, button.Min.Y, button.Max.Y);
            }
        });
    }

    /// <summary>
    /// Labels may shrink to fit, so overflow alone is not enough: a text squeezed below the
    /// smallest allowed size fails too. The 0.01 leaves room for rounding in the computed size.
    /// </summary>
    private static void Fits(string screen) => Assert.All(Scenes.FindAll<Label>(), label =>
        Assert.False(label.Overflows || label.ShownFontSize < Fonts.Smallest - 0.01f, $"{screen}, {label}: {label.Text}"));

    /// <summary>The pass's header, in a class of its own so that it runs beside the rest.</summary>
    public class Pass
    {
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
                game.ClickAndWait(UIBattlePassSystemButton.BattlePass, 1);
                var header = game.Find(UIBattlePassSystem.Header).ScreenBox;
                var timer = game.Find(UIBattlePassSystem.SeasonTimer).ScreenBox;
                // Cutting the timer's box to the header changes nothing only when it lies wholly
                // inside.
                Assert.Equal(timer, timer.Intersect(header));
            });
        }
    }
}
