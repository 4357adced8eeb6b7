/*
 * Turns a level and a play time into coins. CreateCache works out the level's fixed part once, and
 * GetCoreScoreAtTime scales it by the logarithm of PiecewiseHPTimeScale, reaching EndScore at
 * CoreEndTime.
 */
using Updraft.Game.Patterns;
using Updraft.Game.Screens;

namespace Updraft.Game.Run;

/// <summary>What time and bosses are worth in a level. Time pays as fast as the blocks toughen.</summary>
public static class LevelCoreScoreFormula
{
    public const float CoreEndTime = 150;

    /// <summary>
    /// Level 2 has exponent 0, the plain base; level 4 takes the multiplier squared.
    /// </summary>
    public static double GetScorePerSec(int level) => level == 1
        ? AdminScoreSetting.ScorePerSecLevel1
        : AdminScoreSetting.ScorePerSecLevel2 * Math.Pow(AdminScoreSetting.ScorePerSecMultiplier, level - 2);

    public static double GetScorePerBoss(int level) => level == 1
        ? AdminScoreSetting.ScorePerBossLevel1
        : AdminScoreSetting.ScorePerBossLevel2 * Math.Pow(AdminScoreSetting.ScorePerBossMultiplier, level - 2);

    public static CoreScoreCache CreateCache(int level) =>
        new(GetScorePerSec(level) * CoreEndTime, Math.Log(PiecewiseHPTimeScale.Scale(CoreEndTime)));

    /// <summary>
    /// The first test avoids dividing by zero; past CoreEndTime there is no cap here.
    /// </summary>
    public static double GetCoreScoreAtTime(float coreTime, CoreScoreCache cache) => cache.LnScaleAtEnd <= 0 || coreTime <= 0
        ? 0
        : Math.Round(cache.EndScore * Math.Log(PiecewiseHPTimeScale.Scale(coreTime)) / cache.LnScaleAtEnd);

    public readonly record struct CoreScoreCache(double EndScore, double LnScaleAtEnd);
}
