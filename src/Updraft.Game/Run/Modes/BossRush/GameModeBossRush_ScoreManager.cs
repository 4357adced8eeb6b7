/*
 * Works out what a Boss Rush pays. The base _Start reads the balance row and then calls
 * GameStarted, which prepares the boss's worth; GetRewards later turns the balance amounts and the
 * run's progress into rewards. Boss events meanwhile keep a tally of the damage done.
 */
using Updraft.Game.Bosses;
using Updraft.Game.Economy;
using Updraft.Game.Progression;

namespace Updraft.Game.Run;

/// <summary>Pays skill points for a dead boss, and battle-pass and trophy points for a fight that lasted.</summary>
public sealed class GameModeBossRush_ScoreManager : ChallengeScoreManager
{
    private const float LongFightSeconds = 20;

    private double score_boss;
    private double _talentCount;
    private double _battlePassCount;
    private double _trophyCount;

    // The share of the boss's worth already counted. It never reaches the score: a Boss Rush is paid in points.
    private double AMOUNT_ADDED_BOSS;

    public override Reward[] GetRewards(float progress)
    {
        var rewards = new List<Reward>();
        var scaled = RewardCurrency.CalcScaleValue(CurrencyType.SkillPoint, _talentCount, Data.MaxLevel);
        // Progress is in percent, so a lost fight pays its share. Halves round to the even number:
        // 5 points at 50 percent are 2.5 and pay 2, while 0.5 becomes 0 and adds no reward.
        var points = Math.Round(scaled * (progress / 100), MidpointRounding.ToEven);
        if (points > 0)
            rewards.Add(new RewardCurrency(CurrencyType.SkillPoint, scale: false, points));
        // Depends on time alone, so a loss after 20 seconds earns these in full and a quicker win
        // goes without.
        if (GameManager.FullTimePlay >= LongFightSeconds)
            rewards.AddRange([new RewardBattlePassPoint(_battlePassCount), new RewardTrophyPoint(_trophyCount)]);
        return [.. rewards];
    }

    public override void GameStarted()
    {
        base.GameStarted();
        AMOUNT_ADDED_BOSS = 0;
        score_boss = LevelCoreScoreFormula.GetScorePerBoss(Data.CurrentLevel);
    }

    protected override void ReadBalance()
    {
        var row = Balance.Config.modes.boss_rush;
        _talentCount = ModeBalance.Read(row.talent, "modes.boss_rush Scheme");
        _battlePassCount = ModeBalance.Read(row.bp, "modes.boss_rush BattlePass");
        _trophyCount = ModeBalance.Read(row.tp, "modes.boss_rush Trophy");
    }

    protected override void _Start()
    {
        Events.OnBossSpawn += OnBossSpawn;
        Events.OnChangeHP += OnBossHit;
        // Comes after the subscriptions and leads to ReadBalance and GameStarted, so score_boss is
        // set when this returns.
        base._Start();
    }

    protected override void _Stop()
    {
        Events.OnBossSpawn -= OnBossSpawn;
        Events.OnChangeHP -= OnBossHit;
        base._Stop();
    }

    private void OnBossSpawn(Boss boss) => AMOUNT_ADDED_BOSS = 0;

    /// <summary>
    /// Adds only the difference from what is already counted. For a boss worth 100, progress 0.25
    /// adds 25, and progress 0.5 then adds 25 more, for a tally of 50.
    /// </summary>
    private void OnBossHit(Boss boss) =>
        AMOUNT_ADDED_BOSS += Math.Round(boss.Progress * score_boss - AMOUNT_ADDED_BOSS, MidpointRounding.ToEven);
}
