namespace Updraft.Game.Screens;

/// <summary>The constants of the score. A change takes effect with the next run.</summary>
public sealed class AdminScoreSetting
{
    public static double ScorePerSecLevel1 { get; set; } = 12;

    public static double ScorePerBossLevel1 { get; set; } = 400;

    public static double ScorePerSecLevel2 { get; set; } = 60;

    public static double ScorePerBossLevel2 { get; set; } = 2400;

    public static double ScorePerSecMultiplier { get; set; } = 2.8;

    public static double ScorePerBossMultiplier { get; set; } = 2.8;
}
