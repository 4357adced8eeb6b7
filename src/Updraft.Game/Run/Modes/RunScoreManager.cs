using Updraft.Game.Progression;

namespace Updraft.Game.Run;

/// <summary>
/// A run's score and the best one: passing the best is told once per run, and again after a revive; the best is kept when
/// the run ends.
/// </summary>
public abstract class RunScoreManager : GameModeElement, ICurrencyCollectionInLevel
{
    protected double _currentScore;
    private readonly Subscriptions _listening = new();
    private bool isBestScoreBeaten;

    public double GetBestScore => Data.BestScore;

    public double GetCurrentScore => _currentScore;

    public int CountCristal => 0;

    public string GetDebugInfo => "";

    public abstract Reward[] GetRewards(float progress);

    public void IncreaseCurrentScore(double delta)
    {
        _currentScore += GameManager.GetMultiplierScore * delta;
        if (!isBestScoreBeaten && _currentScore > Data.BestScore)
        {
            isBestScoreBeaten = true;
            Events.BestScoreBeaten.Call();
        }

        Events.CurrentScoreChanged.Call();
    }

    protected void ResetScore() => (_currentScore, isBestScoreBeaten) = (0, false);

    protected override void _Start()
    {
        _listening.Add(Events.GameFinished, StoreBestScore);
        _listening.Add(Events.GameLevelFinished, StoreBestScore);
        _listening.Add(Events.GameContinue, OnGameContinue);
    }

    // Without this the handlers would outlive the scene, and an old score would count in the next run.
    protected override void _Stop() => _listening.CancelAll();

    private void StoreBestScore()
    {
        if (_currentScore > Data.BestScore)
            Data.BestScore = _currentScore;
    }

    private void OnGameContinue() => isBestScoreBeaten = false;
}
