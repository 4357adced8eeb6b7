using Updraft.Game.Economy;
using Updraft.Game.Progression;

namespace Updraft.Game.Run;

/// <summary>Counts the golden combos as coins, and wins the run when the score is full, the sooner the better.</summary>
public sealed class GameModeGoldBlock_ScoreManager : ChallengeScoreManager
{
    /// <summary>Combo units that fill the score.</summary>
    private const double ComboToWin = 1200;

    private const float ParSeconds = 60;
    private const double BonusPerSecond = 0.002;
    private const float PointsFrom = 0.2f;

    private double _max_score;
    private double _min_score_per_sec;
    private double _softCount;
    private double _battlePassCount;
    private double _trophyCount;

    // The time bonus may take the score back below its maximum, but the goal was reached all the same.
    private bool _isGoalReached;
    private Subscription _combos;

    public double MaxScore => _max_score;

    public float GetProgress =>
        _isGoalReached || _max_score <= 0 ? 100 : (float)Math.Min(100, _currentScore * 100 / _max_score);

    public override Reward[] GetRewards(float progress)
    {
        List<Reward> rewards = [new RewardCurrency(CurrencyType.Soft, scale: false, _currentScore)];
        if (progress / 100 >= PointsFrom)
            rewards.AddRange([new RewardBattlePassPoint(_battlePassCount), new RewardTrophyPoint(_trophyCount)]);
        return [.. rewards];
    }

    public override void GameStarted()
    {
        base.GameStarted();
        _isGoalReached = false;
        _max_score = RewardCurrency.CalcScaleValue(CurrencyType.Soft, _softCount, Data.MaxLevel);
        _min_score_per_sec = _max_score / ComboToWin;
    }

    protected override void ReadBalance()
    {
        var row = Balance.Config.modes.golden_cubes;
        _softCount = ModeBalance.Read(row.soft, "Soft");
        _battlePassCount = ModeBalance.Read(row.bp, "BattlePass");
        _trophyCount = ModeBalance.Read(row.tp, "Trophy");
    }

    protected override void _Start()
    {
        _combos = Events.BlockGoldChangeCombo.Subscribe(OnComboChanged);
        base._Start();
    }

    protected override void _Stop()
    {
        _combos.Cancel();
        base._Stop();
    }

    private void OnComboChanged(Block block, double damage, float combo)
    {
        // Hits behind the result screens would repeat the win, or fill the score of a lost run.
        if (GameManager.IsGameFinished)
            return;
        IncreaseCurrentScore(_min_score_per_sec * combo);
        if (_currentScore < _max_score)
            return;

        // A slow win may not take away more than it earned.
        _currentScore = Math.Max(0, _currentScore + _max_score * BonusPerSecond * (ParSeconds - GameManager.FullTimePlay));
        _isGoalReached = true;
        Stages.Win();
        GameManager.LevelFinished();
    }
}
