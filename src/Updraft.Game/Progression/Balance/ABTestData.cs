/*
 * Holds the chosen level and gameplay variants as static settings shared by the whole process.
 * They start as Grades_up and Levels_grades, not as the members called Default.
 */
namespace Updraft.Game.Progression;

/// <summary>The variants of the balance that the game is played with.</summary>
public static class ABTestData
{
    public enum LevelConfig
    {
        Default = 0,
        Low_price = 1,
        Low_hp = 2,
        Low_price_and_hp = 3,
        Grades_up = 4,
    }

    public enum GameplayConfig
    {
        Default = 0,
        Levels_low_price = 1,
        Checkpoints = 2,
        Levels_grades = 3,
    }

    public static LevelConfig Levels { get; set; } = LevelConfig.Grades_up;
    public static GameplayConfig Gameplay { get; set; } = GameplayConfig.Levels_grades;
}
