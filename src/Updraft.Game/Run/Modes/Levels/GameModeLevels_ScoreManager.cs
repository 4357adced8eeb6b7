namespace Updraft.Game.Run;

/// <summary>The coins of a run: time played, paid out at each hit, and the damage dealt to bosses.</summary>
public sealed class GameModeLevels_ScoreManager : GameModeElement, ICurrencyCollectionInLevel
{
    private double _currentScore;
    private bool isBestScoreBeaten;
    private double score_boss;
    private LevelCoreScoreFormula.CoreScoreCache _coreScoreCache;
    private ITalentCollection? _talentCollector;

    // What has been paid already: for time, and for the present boss.
    private double AMOUNT_ADDED;
    private double AMOUNT_ADDED_BOSS;

    public double GetBestScore => Data.BestScore;

    public double GetCurrentScore => _currentScore;

    public int CountCristal => 0;

    public string GetDebugInfo => "";

    public Reward[] GetRewards(float progress)
    {
        var rewards = new List<Reward>();
        if (_currentScore > 0)
            rewards.Add(new RewardCurrency(CurrencyType.Soft, scale: false, _currentScore));
        if (_talentCollector is { CanCollectTalentPoint: true, CountTalentPointCollected: > 0 and var points })
            rewards.Add(new RewardCurrency(CurrencyType.SkillPoint, scale: false, points));
        return [.. rewards];
    }

    protected override void _Init() => _talentCollector = _rootGameMode?.FindService<ITalentCollection>();

    protected override void _Start()
    {
        Events.BlockApplyDamage += OnBlockHit;
        Events.OnBossSpawn += OnBossSpawn;
        Events.OnChangeHP += OnBossHit;
        Events.GameFinished += StoreBestScore;
        Events.GameLevelFinished += StoreBestScore;
        Events.GameContinue += OnGameContinue;
        score_boss = LevelCoreScoreFormula.GetScorePerBoss(Data.CurrentLevel);
        _coreScoreCache = LevelCoreScoreFormula.CreateCache(Data.CurrentLevel);
    }

    protected override void _Stop()
    {
        Events.BlockApplyDamage -= OnBlockHit;
        Events.OnBossSpawn -= OnBossSpawn;
        Events.OnChangeHP -= OnBossHit;
        Events.GameFinished -= StoreBestScore;
        Events.GameLevelFinished -= StoreBestScore;
        Events.GameContinue -= OnGameContinue;
    }

    private void OnBlockHit(Block block, double damage, AbilityType ability)
    {
        if (GameManager.IsGameFinished || GameManager.IsBossLife)
            return;
        var earned = LevelCoreScoreFormula.GetCoreScoreAtTime(GameManager.TimeModePlay, _coreScoreCache);
        IncreaseCurrentScore(earned - AMOUNT_ADDED);
        AMOUNT_ADDED = earned;
    }

    private void OnBossSpawn(Boss boss) => AMOUNT_ADDED_BOSS = 0;

    private void OnBossHit(Boss boss)
    {
        var due = Math.Round(boss.Progress * score_boss - AMOUNT_ADDED_BOSS);
        IncreaseCurrentScore(due);
        AMOUNT_ADDED_BOSS += due;
    }

    private void IncreaseCurrentScore(double delta)
    {
        _currentScore += GameManager.GetMultiplierScore * delta;
        if (!isBestScoreBeaten && _currentScore > Data.BestScore)
        {
            isBestScoreBeaten = true;
            Events.BestScoreBeaten.Call();
        }

        Events.CurrentScoreChanged.Call();
    }

    private void StoreBestScore()
    {
        if (_currentScore > Data.BestScore)
            Data.BestScore = _currentScore;
    }

    private void OnGameContinue() => isBestScoreBeaten = false;
}
