/*
 * Runs the loss screen from the end of a run to one of its two ways out. GameFinished shows it,
 * and OnStartShowing pauses the game, decides on the continue offer, arranges the cards and draws
 * the rewards, which are put in the save at once. OnReplay records the loss, collects those
 * rewards and leaves for the hub, past an ad unless the run was too short. If the run is continued
 * instead, GameContinue drops the kept rewards and counts the continue. The screen and its
 * ContinueButton check each other's flags, so that a replay and a continue don't both go through.
 */
using Updraft.Game.Economy;
using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Screens;

/// <summary>The loss screen. It offers one continue to a ship that has come some way, and pays out what the run earned.</summary>
public sealed partial class Finish : RunResult
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string ReplayButton = "Replay";
    public const string ScoreCard = "ScoreCard";

    private const int PerkLevelsToContinue = 3;
    private const float ContinueScale = 1.2f;
    private const float ClickGuardTime = 5;

    private static Finish? _instance;

    private readonly BaseText bestScoreText;
    private readonly ScoreText currentScoreText;
    private readonly Base bestScoreLabel;
    private readonly Widget _scoreCard;
    private readonly Widget _buttonReplay;
    private readonly ContinueButton _buttonContinue;
    private readonly Picture _continueHideElement;
    private readonly float _timeWait = 5;

    /// <summary>
    /// Minus infinity puts the first click infinitely long after the last one, so the guard lets it
    /// pass.
    /// </summary>
    private float _timeClick = float.NegativeInfinity;

    /// <summary>The continues used in this run.</summary>
    public static int CountContinue { get; private set; }

    public static bool IsShow => _instance?.Object.Active ?? false;

    /// <summary>
    /// ContinueButton reads this too, and offers no ad once the loss has been accepted.
    /// </summary>
    public bool IsClickReplay { get; private set; }

    public override void Subscribe()
    {
        _instance = this;
        Listen(Events.GameFinished, Show);
        Listen(Events.GameContinue, OnContinueGame);
        Listen(Events.GameStarted, OnGameStarted);
    }

    public override void Unsubscribe()
    {
        _instance = null;
        CancelSubscriptions();
    }

    /// <summary>Accepts the loss, once.</summary>
    public void OnReplay()
    {
        // The screen can still be clicked as it fades after a continue.
        if (IsClickReplay || Clock.RealTime - _timeClick < ClickGuardTime || _buttonContinue.IsWaitShow
            || !GameManager.IsGameFinished)
            return;

        (IsClickReplay, _timeClick) = (true, Clock.RealTime);
        // Drops a pending ad request, so that a late load doesn't start a rewarded ad while the
        // screen is leaving.
        _buttonContinue.BreakWait();
        // Groups the death count, the lost stage and the rewards into one change; the change that
        // PendingRunRewards.Collect opens is nested in it.
        using (Data.Change())
        {
            Data.CountDead++;
            Stages.Lose();
            CollectRewards(Events.CurrencySpending.Lose);
        }
        UIHelper.OnButtonClick();
        if (RunAds.IsRunTooShort)
            LoadMainScene();
        else
            Replay(RunAds.PlacementsOfMode.Replay);
    }

    public void HidePanel() => Hide();

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        Events.ApplicationPaused.Call();
        // With CountContinue at 0, a count of 3 gets the offer and 2 does not. A second loss in
        // the same run gets none.
        OfferContinue(PlayerManager.player.CountPropertiesActive >= PerkLevelsToContinue && CountContinue == 0);
        ShowNextUnlock();
        _scoreCard.Active = GameManager.Instance.CurrentMode.HasScore;
        // Reads what the two cards were just set to, so it has to follow ShowNextUnlock and the
        // line above. Without the bar, the room runs from the score card's lower edge at 420 - 160
        // = 260 to the continue button's top at -510 + 72 = -438; the middle is -89, hence -90.
        PlaceRewards((_scoreCard.Active, _progressBar.Object.Active) switch
        {
            (true, true) => RewardsY,
            (true, false) => LoneRewardsY,
            (false, _) => ScorelessRewardsY,
        });
        ShowScores(GameManager.GetCurrentScore);
        RunAds.HideBanner();
        // Drawn once per showing: the same array is saved, displayed and later collected, so the
        // player receives what the screen listed.
        _bufferRewards = GameManager.CalcRandomRewards(win: false);
        PendingRunRewards.Keep(_bufferRewards, Events.CurrencySpending.Lose);
        UpdateRewards(animate: false);
        SoundManager.PlayLose();
    }

    protected override void OnUpdate()
    {
        // The game can be resumed while the result still stands, as OnAdEnded does after an
        // interstitial, so the pause is asked for again on the next update.
        if (GameManager.IsGameFinished && !GameManager.IsGamePaused)
            Events.ApplicationPaused.Call();
        base.OnUpdate();
    }

    /// <summary>
    /// The direct way out and the one after an ad both end here, so GameReplay is raised on either,
    /// before the scene changes.
    /// </summary>
    protected override void LoadMainScene()
    {
        Events.GameReplay.Call();
        base.LoadMainScene();
    }

    /// <summary>
    /// The count is static and outlives the screen, so each new run has to reset it.
    /// </summary>
    private void OnGameStarted() => CountContinue = 0;

    private void OnContinueGame()
    {
        // Otherwise a kill during the continued run would leave these rewards in the save, to be
        // granted at the next launch.
        PendingRunRewards.Forget();
        CountContinue++;
        Events.ApplicationResumed.Call();
        RunAds.ShowBanner();
    }

    private void OfferContinue(bool isOffered)
    {
        // Stops a countdown left from an earlier showing, which could otherwise reveal the replay
        // button too soon.
        _continueHideElement.KillTweens();
        _buttonContinue.Object.Active = isOffered;
        _buttonReplay.Active = false;
        _buttonReplay.Offset = new Vector2(0, isOffered ? LowerButtonY : OnlyButtonY);
        if (!isOffered)
        {
            ShowReplay();
            return;
        }

        UIHelper.AnimButtonShow(_buttonContinue.Object, 0, ContinueScale);
        // The ring fills over _timeWait, 5 seconds, and the replay button appears when it is full.
        // The continue button stays: the countdown doesn't end the offer.
        Tween.To(() => 0, fill => _continueHideElement.Fill = fill, 1, _timeWait)
            .OnComplete(() => _continueHideElement.Fill = 0)
            .OnComplete(ShowReplay)
            .For(_continueHideElement);
    }

    private void ShowReplay()
    {
        _buttonReplay.Active = true;
        UIHelper.AnimButtonShow(_buttonReplay, 0, 1);
    }

    private void ShowNextUnlock()
    {
        // The result must be written even when false, because OnStartShowing reads it to place the
        // rewards.
        _progressBar.Object.Active = HasLevelProgress && Data.MaxLevel > 1;
        if (!_progressBar.Object.Active)
            return;
        UIHelper.AnimButtonShow(_progressBar.Object, 0, 1);
        _progressBar.Show(Data.MaxLevel);
    }

    /// <summary>
    /// The sticker also appears on a tie: with a best of 500, a score of 500 shows it and 499 does
    /// not.
    /// </summary>
    private void ShowScores(double score)
    {
        currentScoreText.SetScore(score);
        currentScoreText.Pop();
        bestScoreText.SetText(NumberFormatter.ToKMB(Data.BestScore));
        // A run that earned nothing has beaten nobody, even a first one.
        bestScoreLabel.Object.Active = score > 0 && Data.BestScore <= score;
    }
}
