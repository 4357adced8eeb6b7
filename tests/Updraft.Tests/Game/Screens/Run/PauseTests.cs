/*
 * Covers what stops a run and what lets it go on: the back key, lost focus, a minimised window and
 * the pause menu, along with the quit question in the hub. A run counts as stopped only when both
 * the clock and the pause flag say so. Waits of about a second let a panel finish opening or
 * closing, since a press made during the movement is treated differently.
 */
namespace Updraft.Tests.Screens;

public class PauseTests
{
    private static bool IsFrozen => Clock.Scale == 0 && GameManager.IsGamePaused;

    [Fact]
    public void The_back_key_opens_the_pause_and_closes_it_only_once_it_has_opened() => Scenario.Run(game =>
    {
        var run = new StagedRun(game).WithPerkLevels(3);
        game.Back();
        // Comes straight after the first press, while the pause is still opening, and must not
        // close it; the later press, a second on, does.
        game.Back();
        game.Wait(1);
        Assert.True(IsFrozen);
        // Checks both ways: a taken perk is listed by name, and one not taken is absent.
        Assert.All(run.Ship.GetAllAbility(), perk => Assert.Equal(perk.IsTaken, game.Texts.Contains(perk.Name)));

        game.Back();
        game.Wait(1);
        Assert.False(Clock.Scale == 0 || GameManager.IsGamePaused);
        Assert.DoesNotContain(ExitUI.EXIT_TEXT, game.Texts);
    });

    [Fact]
    public void Losing_focus_still_pauses_after_an_ad_has_failed_to_display() => Scenario.Run(game =>
    {
        var run = new StagedRun(game).FlyTo(1);
        // Set before the boss falls, so that the ad after OK fails to display. The game must then
        // run on and still react to lost focus, rather than go on believing an ad is up.
        Outside.Local.Ads.ShowsFail = true;
        run.BeatBoss();
        game.Click("BossPerk0");
        game.Click(WinBoss.BossOk);
        game.Wait(1);
        Assert.False(IsFrozen);

        game.LoseFocus();
        Assert.True(IsFrozen);
    });

    [Fact]
    public void Resuming_over_the_choice_after_a_boss_leaves_the_game_frozen() => Scenario.Run(game =>
    {
        new StagedRun(game).BeatBoss();
        game.Back();
        game.Wait(0.5f);
        game.Click(UIPause.Resume);
        game.Wait(0.5f);
        // Resume closes only the pause. The perk choice beneath it still needs the game frozen, so
        // the clock must not start yet.
        Assert.True(IsFrozen);
        game.Click("BossPerk0");
    });

    [Fact]
    public void In_the_hub_a_back_press_that_nothing_takes_asks_whether_to_quit() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        // The notification takes the first back press, so only the second one, with nothing left
        // to close, brings up the quit question.
        UIErrorNotification.Show(UIErrorNotification.Type.Network);
        game.Wait(1);
        game.Back();
        game.Wait(1);
        Assert.DoesNotContain(ExitUI.EXIT_TEXT, game.Texts);

        game.Back();
        game.Wait(1);
        game.Click(ExitUI.Stay);
        game.Wait(1);
        Assert.False(Clock.Scale == 0 || App.IsQuitting);

        game.Back();
        game.Wait(1);
        game.Click(ExitUI.Quit);
        Assert.True(App.IsQuitting);
    });

    [Fact]
    public void A_back_press_during_a_tutorial_does_not_ask_to_quit_where_no_answer_can_be_pressed() => Scenario.Run(game =>
    {
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 1);
        game.LaunchToMain();
        game.Until(() => Scenes.Find<UIChestNotification>() is { IsShow: true });
        game.Click(UIChestNotification.ToShop);
        // The back key is pressed once the tutorial blocks the screen, when a quit question would
        // show buttons that cannot be reached. The chest button that the tutorial leaves open must
        // still work afterwards.
        game.Until(() => UIFocus.IsBlocking);
        game.Back();
        game.Wait(1);
        Assert.DoesNotContain(ExitUI.EXIT_TEXT, game.Texts);
        Assert.Contains(TutorialTexts.Chests2.Value, game.Texts);
        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Wood));
        Assert.True(Scenes.Find<UIChestOpen>()!.IsShow);
    });

    /// <summary>Leaving and coming back, in a class of their own so that they run beside the rest.</summary>
    public class Away
    {
        [Theory]
        [InlineData(0.3f, false)]
        [InlineData(2, true)]
        public void The_run_waits_for_a_player_who_was_away_for_more_than_a_moment(float away, bool waits) => Scenario.Run(game =>
        {
            _ = new StagedRun(game);
            game.Minimise();
            game.Wait(away);
            // Any absence freezes the run. The length decides only what happens on return: after
            // 0.3 s it goes on by itself, after 2 s it stays on the pause screen.
            Assert.True(IsFrozen);
            game.Restore();
            game.Wait(1);
            Assert.Equal((waits, waits), (IsFrozen, game.Texts.Contains("PAUSED")));
        });

        [Theory]
        [InlineData(8, false)]
        [InlineData(12, true)]
        public void Leaving_forfeits_the_run_after_an_ad_unless_it_was_short(float playTime, bool hasAd) => Scenario.Run(game =>
        {
            var run = new StagedRun(game).FlyTo(playTime);
            run.Pause();
            game.Click(UIPause.Leave);
            // The limit for an ad lies between the two cases, 8 and 12 s of play.
            Assert.Equal(hasAd, game.IsAdShown);
            if (hasAd)
                game.CloseInterstitial();
            run.UntilHub();

            Assert.Equal((Stages.Result.Leave, 1f), (Stages.GetResult, Clock.Scale));
            // Leaving is not a death and pays nothing, so neither the death count nor the soft
            // currency may move from zero.
            Assert.Equal((0, 0d), (Data.CountDead, CurrencyManager.GetValue(CurrencyType.Soft)));
        });
    }
}
