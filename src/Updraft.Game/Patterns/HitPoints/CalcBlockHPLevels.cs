/*
 * Computes hit points as a start value for the level, times the caller's multiplier, times a
 * growth factor for the time. The shorter CalcHP overloads fill in the play time and the current
 * level, and end in the first one. GetTimeScale picks between two growth curves by a static
 * switch, which the debug text reads as well.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Patterns;

/// <summary>How tough a block is, by the level and by the time played in it.</summary>
public static class CalcBlockHPLevels
{
    public const double BaseBlockHP = 10;
    public const double BaseBlockHPLevel2 = 12.5;
    public const double LevelIncrease = 2.1;

    public static bool UsePiecewiseScale { get; set; } = true;

    public static double CalcHP(float time, double multiplier, int level) => GetStartHP(level) * multiplier * GetTimeScale(time);

    public static double CalcHP(double multiplier, int level) => CalcHP(GameManager.TimeModePlay, multiplier, level);

    public static double CalcHP(double multiplier) => CalcHP(multiplier, Data.CurrentLevel);

    /// <summary>
    /// Levels below 2 start at 10, level 2 at 12.5, level 3 at 12.5 * 2.1 = 26.25 and level 4 at
    /// 55.125.
    /// </summary>
    public static double GetStartHP(int level) =>
        level < 2 ? BaseBlockHP : BaseBlockHPLevel2 * Math.Pow(LevelIncrease, level - 2);

    /// <summary>
    /// At 60 seconds the piecewise curve gives about 8.8 and the legacy one about 3.0.
    /// </summary>
    public static double GetTimeScale(float time) =>
        UsePiecewiseScale ? PiecewiseHPTimeScale.Scale(time) : LegacyHPTimeScale.Scale(time);

    public static string GetDebugSetting(float time)
    {
        var level = Data.CurrentLevel;
        var (start, scale, hp) = (GetStartHP(level), GetTimeScale(time), CalcHP(time, 1, level));
        var common = $"Level:{level} \r\nbaseBlockHP:{BaseBlockHP} \r\n";
        return UsePiecewiseScale
            ? "Levels. \r\nMode: Piecewise \r\n" + common
                + $"D1:{PiecewiseHPTimeScale.D1} D2:{PiecewiseHPTimeScale.D2} TBreak:{PiecewiseHPTimeScale.TBreak} \r\n"
                + $"TimePlay {time:F1} \r\nHPScale({time:F1}) = {scale:F4} \r\n"
                + $"HP = StartHP({level})={start:F1} * HPScale = {hp:F1}"
            : "Levels. \r\nMode: Legacy \r\n" + common
                + $"difficulty:{LegacyHPTimeScale.Difficulty} \r\nTimePlay {time:F1} \r\n"
                + $"HP = StartHP({level})={start:F1} * {LegacyHPTimeScale.Difficulty} ^ {time:F1} = {hp:F1}";
    }
}
