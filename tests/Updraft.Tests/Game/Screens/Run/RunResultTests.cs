/*
 * Plays runs to their end in a simulated game and checks what the result screens offer, pay and
 * count. StagedRun brings a run to a loss, win, boss or pause, GameDriver presses buttons and
 * steps time, and the assertions read static game state such as Data, GameManager and Coins. Ad
 * behaviour is set through the switches of Outside.Local.Ads, so when a switch is flipped relative
 * to the flight decides whether a load or a show meets the trouble. Tests about restarts launch
 * one Scenario several times, as saved data carries over from launch to launch.
 */
namespace Updraft.Tests.Screens;

public class RunResultTests
{
    /// <summary>Long enough to earn coins, and for both kinds of ad to load and be allowed.</summary>
    private const float LongRun = 22;

    /// <summary>
    /// Troubled turns each value into one switch of the ad service, so a run meets one kind of
    /// trouble at a time.
    /// </summary>
    public enum Trouble
    {
        ShowsFail,
        LoadsFail,
        Stalled,
    }

    private static double Coins => CurrencyManager.GetValue(CurrencyType.Soft);

    [Fact]
    public void A_watched_ad_continues_the_run_once_and_a_skipped_one_does_not() => Scenario.Run(game =>
    {
        // Flight time and perk levels together earn the offer to continue: 22 seconds with 3
        // levels gets it here, while 4 seconds with 2 levels gets none in the short-run test.
        var run = new StagedRun(game).FlyTo(LongRun).WithPerkLevels(3);
        run.Lose();
        Assert.DoesNotContain("COLLECT", game.Texts);
        game.Click(ContinueButton.Continue);
        game.SkipRewardedAd();
        Assert.True(Finish.IsShow && GameManager.IsGameFinished);

        // COLLECT is held back while the continue is fresh, so it is absent right after the loss
        // and present five seconds later.
        game.Wait(5);
        Assert.Contains("COLLECT", game.Texts);
        game.Click(ContinueButton.Continue);
        game.WatchRewardedAd();
        game.Wait(0.3f);
        Assert.False(Finish.IsShow || GameManager.IsGameFinished || GameManager.IsGamePaused);
        // A continued loss leaves no trace in the books: one continue used, no death counted and
        // no coins paid.
        Assert.Equal((1, 0, 0d), (Finish.CountContinue, Data.CountDead, Coins));

        // The single continue is spent, so COLLECT must be there at once, without the five seconds
        // waited above.
        run.Lose();
        Assert.DoesNotContain("CONTINUE", game.Texts);
        Assert.Contains("COLLECT", game.Texts);
    });

    [Fact]
    public void A_continue_that_has_to_load_first_shows_its_ad_by_itself() => Scenario.Run(game =>
    {
        var run = new StagedRun(game).FlyTo(LongRun).WithPerkLevels(3);
        run.Lose();
        game.Click(ContinueButton.Continue);
        game.Click(HouseCard.CloseAd);
        game.Until(() => !game.IsAdShown);
        // Stalling right after the first ad has closed keeps its successor from loading, so the
        // next press finds nothing to show and has to put up the loading text.
        Outside.Local.Ads.IsStalled = true;
        game.Click(ContinueButton.Continue);
        game.Wait(1);
        Assert.Contains(Texts.Loading.Value, game.Texts);

        // Continue is not pressed again: the press made during the stall must bring up the ad once
        // the load comes through.
        Outside.Local.Ads.IsStalled = false;
        game.WatchRewardedAd();
        game.Step();
        Assert.False(GameManager.IsGameFinished);
    });

    [Fact]
    public void An_ad_that_a_stalled_service_never_shows_is_given_up_and_the_result_screen_can_be_left() => Scenario.Run(game =>
    {
        var run = new StagedRun(game).FlyTo(LongRun).WithPerkLevels(3);
        // The stall begins after the flight, when the ads have had time to load, so it is the show
        // that hangs here and not the load.
        Outside.Local.Ads.IsStalled = true;
        run.Lose();
        game.Click(ContinueButton.Continue);
        // Until returns the time it waited. Allowing twice DisplayTimeout leaves room for the
        // range check below to judge a show that is given up too late.
        var waited = game.Until(() => !Advertising.IsShowAdvertising, timeout: 2 * AdvertisingModuleElement.DisplayTimeout);
        Assert.InRange(waited, AdvertisingModuleElement.DisplayTimeout, AdvertisingModuleElement.DisplayTimeout + 1);
        Assert.True(Finish.IsShow && GameManager.IsGameFinished);

        // The interstitial after the run is given up as well.
        game.Click(Finish.ReplayButton);
        game.Until(() => !GameManager.IsGameStarted, timeout: 2 * AdvertisingModuleElement.DisplayTimeout);
        Assert.False(game.IsAdShown);
    });

    [Fact]
    public void A_short_run_with_few_perks_gets_no_continue_and_no_ad() => Scenario.Run(game =>
    {
        var run = new StagedRun(game).FlyTo(4).WithPerkLevels(2);
        run.Lose();
        Assert.DoesNotContain("CONTINUE", game.Texts);
        game.Wait(3);
        game.Click(Finish.ReplayButton);
        run.UntilHub();
        // The loss is still counted once, and the way back to the hub has shown no interstitial.
        Assert.Equal((1, 0), (Data.CountDead, Outside.Local.Ads.Interstitials.Shows));
    });

    [Theory]
    [InlineData(0, false)]
    [InlineData(LongRun, true)]
    public void Only_a_score_above_nothing_is_a_new_best(float seconds, bool isBest) => Scenario.Run(game =>
    {
        var run = new StagedRun(game);
        // With 0 seconds the flight is left out altogether, so the score stays at nothing and the
        // loss must not be called a new best.
        if (seconds > 0)
            run.FlyTo(seconds);
        run.Lose();
        game.Wait(1);
        Assert.Equal(isBest, game.Texts.Contains(RunTexts.NewBest.Value));
    });

    [Fact]
    public void A_loss_is_paid_and_counted_once_however_long_its_ad_lasts() => Scenario.Run(game =>
    {
        var run = new StagedRun(game).FlyTo(LongRun);
        run.Lose();
        game.Wait(5);
        // The score is taken while the result is still up, to be compared with the coins once the
        // hub is reached.
        var score = GameManager.GetCurrentScore;
        game.Click(Finish.ReplayButton);
        game.Wait(6);
        game.CloseInterstitial();
        // Leaving is asked for a second time after the ad; a payment tied to the press would now
        // give twice the score and a death count of 2.
        game.Click(Finish.ReplayButton);
        run.UntilHub();

        // Without this check a score of 0 would match 0 coins and prove nothing.
        Assert.True(score > 0);
        Assert.Equal((1, score), (Data.CountDead, Coins));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_on_the_result_screen_loses_no_reward_and_the_next_launch_grants_it_once_in_the_rewards_list(bool win)
    {
        // Ending a launch's callback on the result screen plays the kill, and the next Launch
        // starts the game again on the same saved data.
        using var player = new Scenario();
        var score = 0.0;
        player.Launch(game =>
        {
            var run = new StagedRun(game).FlyTo(LongRun);
            if (win)
                run.Win();
            else
                run.Lose();
            game.Wait(1);
            score = GameManager.GetCurrentScore;
            // The reward is still pending when the launch ends, so the coins seen later can only
            // come from the next launch.
            Assert.Equal(0, Coins);
        });

        player.Launch(game =>
        {
            game.LaunchToMain();
            // The button has to be pressable, not merely present, before the list counts as open.
            game.Until(() => Scenes.FindAll<Button>().Exists(button => button.Name == "CloseRewards" && game.CanPress(button)));
            game.Wait(1);
            Assert.Contains(NumberFormatter.ToKMB(score), game.Texts);
            Assert.True(score > 0);
            Assert.Equal(score, Coins);
        });
        // A third launch shows that the pending reward was cleared with its grant; paid again, the
        // coins would be twice the score.
        player.Launch(game =>
        {
            game.LaunchToMain();
            game.Wait(2);
            Assert.Equal(score, Coins);
        });
    }

    [Fact]
    public void Doubled_rewards_are_granted_only_by_OK_and_only_once() => Scenario.Run(game =>
    {
        // Beyond the first level, a clone that scaled would be worth far more than double.
        var run = new StagedRun(game, () => Data.MaxLevel = Data.CurrentLevel = 2).FlyTo(LongRun);
        run.Win();
        var score = GameManager.GetCurrentScore;
        game.Click(WinLevel.Double);
        game.SkipRewardedAd();
        game.Wait(1);
        // Skipping the ad must leave the offer open, so the same button can be pressed again and
        // the ad watched.
        game.Click(WinLevel.Double);
        game.WatchRewardedAd();
        game.Wait(1);
        Assert.Contains(NumberFormatter.ToKMB(score * 2), game.Texts);
        Assert.DoesNotContain("DOUBLE", game.Texts);
        // Doubling changes the amount on the screen, while the coins wait for OK.
        Assert.Equal(0, Coins);

        // The second press must grant nothing: paid twice, the coins would be four times the score
        // instead of two.
        game.Click(WinLevel.WinOk);
        game.Click(WinLevel.WinOk);
        run.UntilHub();
        Assert.True(score > 0);
        Assert.Equal(score * 2, Coins);
    });

    /// <summary>
    /// The highest open level is 2 in both cases. Winning level 2 opens the next and fills the bar
    /// to 100%, while winning level 1 again opens nothing and leaves it at 50%.
    /// </summary>
    [Theory]
    [InlineData(2, "100%")]
    [InlineData(1, "50%")]
    public void The_unlock_bar_moves_on_only_when_the_win_opens_a_level(int level, string shown) => Scenario.Run(game =>
    {
        new StagedRun(game, () => (Data.MaxLevel, Data.CurrentLevel) = (2, level)).Win();
        Assert.Contains(shown, game.Texts);
    });

    /// <summary>
    /// Flies first, so that ads load normally, and then sets all three switches from the one
    /// trouble, which also clears the two that do not apply.
    /// </summary>
    private static StagedRun Troubled(GameDriver game, Trouble trouble)
    {
        var run = new StagedRun(game).FlyTo(LongRun);
        var ads = Outside.Local.Ads;
        (ads.ShowsFail, ads.LoadsFail, ads.IsStalled) =
            (trouble == Trouble.ShowsFail, trouble == Trouble.LoadsFail, trouble == Trouble.Stalled);
        // Loaded ads would hide a failing or stalled load, so they are expired, after the switches
        // are set. For ShowsFail they are kept, because a show can fail only if there is an ad to
        // show.
        if (!ads.ShowsFail)
        {
            ads.Interstitials.Expire();
            ads.Rewarded.Expire();
        }
        return run;
    }

    /// <summary>Runs whose ads fail, in a class of their own so that they run beside the rest.</summary>
    public class WithoutAds
    {
        [Theory]
        [InlineData(Trouble.ShowsFail)]
        [InlineData(Trouble.LoadsFail)]
        [InlineData(Trouble.Stalled)]
        public void Every_screen_of_a_run_can_be_left_when_ads_do_not_work(Trouble trouble)
        {
            // Each way out gets its own scenario: a loss after a boss, a win, and leaving from the
            // pause. UntilHub is the proof that none of them hangs on an ad.
            Scenario.Run(game =>
            {
                var run = Troubled(game, trouble);
                run.BeatBoss();
                game.Click("BossPerk0");
                game.Click(WinBoss.BossOk);
                // Closing the boss screen must also lift the pause and bring time back to full
                // speed, or the loss that follows could not be played.
                game.Until(() => !WinBoss.IsShow && !GameManager.IsGamePaused && Clock.Scale == 1, timeout: 2);

                run.WithPerkLevels(3).Lose();
                game.Click(ContinueButton.Continue);
                game.Wait(5);
                game.Click(Finish.ReplayButton);
                run.UntilHub();
            });
            Scenario.Run(game =>
            {
                var run = Troubled(game, trouble);
                run.Win();
                // The doubling cannot be earned here, and asking for it must not block the OK
                // button.
                game.Click(WinLevel.Double);
                game.Wait(1);
                game.Click(WinLevel.WinOk);
                run.UntilHub();
            });
            Scenario.Run(game =>
            {
                var run = Troubled(game, trouble);
                run.Pause();
                game.Click(UIPause.Leave);
                run.UntilHub();
            });
        }
    }
}
