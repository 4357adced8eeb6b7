/*
 * Pays both incomes by difference: what is earned so far, less what has been paid. OnBlockHit
 * takes time's total from LevelCoreScoreFormula, with the hit as a mere trigger whose damage is
 * not used; OnBossHit takes a share of score_boss. Both go through IncreaseCurrentScore, which
 * applies the multiplier, so the paid amounts are kept without it.
 */
using Updraft.Game.Bosses;
using Updraft.Game.Economy;
using Updraft.Game.Progression;
using Updraft.Game.Ship;

namespace Updraft.Game.Run;

/// <summary>The coins of a run: time played, paid out at each hit, and the damage dealt to bosses.</summary>
public sealed class GameModeLevels_ScoreManager : RunScoreManager
{
    private double score_boss;
    private LevelCoreScoreFormula.CoreScoreCache _coreScoreCache;
    private ITalentCollection? _talentCollector;
    private Subscription _blockHits;

    // What has been paid already: for time, and for the present boss.
    private double AMOUNT_ADDED;
    private double AMOUNT_ADDED_BOSS;

    public override Reward[] GetRewards(float progress)
    {
        var rewards = new List<Reward>();
        if (_currentScore > 0)
            rewards.Add(new RewardCurrency(CurrencyType.Soft, scale: false, _currentScore));
        // Without a collector, or with no points, there is no skill point reward.
        if (_talentCollector is { CanCollectTalentPoint: true, CountTalentPointCollected: > 0 and var points })
            rewards.Add(new RewardCurrency(CurrencyType.SkillPoint, scale: false, points));
        return [.. rewards];
    }

    protected override void _Init() => _talentCollector = _rootGameMode?.FindService<ITalentCollection>();

    protected override void _Start()
    {
        _blockHits = Events.BlockApplyDamage.Subscribe(OnBlockHit);
        Events.OnBossSpawn += OnBossSpawn;
        Events.OnChangeHP += OnBossHit;
        base._Start();
        score_boss = LevelCoreScoreFormula.GetScorePerBoss(Data.CurrentLevel);
        _coreScoreCache = LevelCoreScoreFormula.CreateCache(Data.CurrentLevel);
    }

    protected override void _Stop()
    {
        _blockHits.Cancel();
        Events.OnBossSpawn -= OnBossSpawn;
        Events.OnChangeHP -= OnBossHit;
        base._Stop();
    }

    private void OnBlockHit(Block block, double damage, AbilityType ability)
    {
        // A hit skipped during a boss loses nothing by itself: the next one that passes pays the
        // whole difference.
        if (GameManager.IsGameFinished || GameManager.IsBossLife)
            return;
        var earned = LevelCoreScoreFormula.GetCoreScoreAtTime(GameManager.TimeModePlay, _coreScoreCache);
        IncreaseCurrentScore(earned - AMOUNT_ADDED);
        AMOUNT_ADDED = earned;
    }

    /// <summary>
    /// Without this a new boss at 10 of 100 coins, after 100 paid, would give a due of -90.
    /// </summary>
    private void OnBossSpawn(Boss boss) => AMOUNT_ADDED_BOSS = 0;

    private void OnBossHit(Boss boss)
    {
        // At 100 coins a boss, progress 0.254 pays 25 and 0.258 then pays 1, since 0.8 rounds up.
        // The paid sum stays whole, so rounding errors do not pile up.
        var due = Math.Round(boss.Progress * score_boss - AMOUNT_ADDED_BOSS);
        IncreaseCurrentScore(due);
        AMOUNT_ADDED_BOSS += due;
    }
}
