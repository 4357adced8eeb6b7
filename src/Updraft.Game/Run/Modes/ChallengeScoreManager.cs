namespace Updraft.Game.Run;

/// <summary>What the challenges' scores share: the best score, and no chests or talent points.</summary>
public abstract class ChallengeScoreManager : GameModeElement, ICurrencyCollectionInLevel, IChestsCollection
{
    private bool isBestScoreBeaten;

    public double GetBestScore => Data.BestScore;

    public double GetCurrentScore => _currentScore;

    public int CountCristal => 0;

    public string GetDebugInfo => "";

    public int CountAllChests => 0;

    public bool CanCollectTalentPoint => false;

    public double CountTalentPointCollected => 0;

    protected double _currentScore;

    public abstract Reward[] GetRewards(float progress);

    public Reward[] GetRewardsChests() => [];

    public virtual void GameStarted() => (_currentScore, isBestScoreBeaten) = (0, false);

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

    /// <summary>Reads the mode's row of the balance table, then starts the score afresh.</summary>
    protected abstract void ReadBalance();

    protected override void _Start()
    {
        Events.GameFinished += StoreBestScore;
        Events.GameLevelFinished += StoreBestScore;
        Events.GameContinue += OnGameContinue;
        ReadBalance();
        GameStarted();
    }

    // Without this the handlers would outlive the scene, and an old score would count in the next run.
    protected override void _Stop()
    {
        Events.GameFinished -= StoreBestScore;
        Events.GameLevelFinished -= StoreBestScore;
        Events.GameContinue -= OnGameContinue;
    }

    private void StoreBestScore()
    {
        if (_currentScore > Data.BestScore)
            Data.BestScore = _currentScore;
    }

    private void OnGameContinue() => isBestScoreBeaten = false;
}
