/*
 * Shows the screen when a run starts or continues and hides it when the run finishes. The score
 * appears in two steps: OnStartShowing hides it and fades the screen in, and OnFinishShowing
 * switches it on with the current value. Later changes only update the text.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>The screen of a run: its score, title, stage bar and pause button.</summary>
public sealed partial class Game : CanvasElement
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Pause = "Pause";

    private readonly ScoreText currentScoreText;
    private readonly Base bestScoreLabel;

    public override void Subscribe()
    {
        Listen(Events.GameStarted, Show);
        Listen(Events.GameContinue, Show);
        Listen(Events.GameFinished, Hide);
        Listen(Events.CurrentScoreChanged, OnCurrentScoreChanged);
        Listen(Events.BestScoreBeaten, OnBestScoreBeaten);
    }

    public override void Unsubscribe() => CancelSubscriptions();

    protected override void OnStartShowing()
    {
        // Clears what the last showing left, including a new-best label, which nothing else here
        // switches off.
        currentScoreText.Deactivate();
        bestScoreLabel.Deactivate();
        Widget.FadeIn(showTime);
        RunAds.ShowBanner();
    }

    protected override void OnFinishShowing()
    {
        // A mode without a score never gets its text activated, so the score stays hidden for that
        // showing.
        if (!Setting.OnUIScore || !GameManager.Instance.CurrentMode.HasScore)
            return;
        currentScoreText.Activate();
        currentScoreText.SetScore(GameManager.GetCurrentScore);
        currentScoreText.Pop();
    }

    protected override void OnStartHiding() => Widget.FadeOut(hideTime);

    private void OnCurrentScoreChanged()
    {
        if (!Setting.OnUIScore)
            return;
        currentScoreText.SetScore(GameManager.GetCurrentScore);
        currentScoreText.Pop();
    }

    private void OnBestScoreBeaten()
    {
        if (Setting.OnUIScore)
            bestScoreLabel.Activate();
    }
}
