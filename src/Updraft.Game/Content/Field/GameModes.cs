/*
 * Assembles the game modes from their generators, scores, perks and bars, and puts them under one
 * GameManager object. Manager calls a builder for each mode, and the builders hand over the parts
 * by constructor. Where two parts of a mode work on the same state, the builder makes that part
 * once and passes it to both.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Run;

namespace Updraft.Game.Content;

public static class GameModes
{
    public static readonly LocalText LevelWord = new("Modes", "level");

    /// <summary>
    /// The array is filled before use, so that the manager's modes and the child objects are the
    /// same instances. Each call builds a new set.
    /// </summary>
    public static SceneObject Manager()
    {
        GameModeBase[] modes = [Levels(), BossRush(), GoldCube(), Debug()];
        return new SceneObject("GameManager")
        {
            Components = [new GameManager(modes)],
            Children = [.. modes.Select(mode => mode.Object)],
        };
    }

    private static GameModeLevels Levels()
    {
        // The mode and its progress bar must get this same instance, or the bar would follow perks
        // that the mode does not use.
        var perks = new GameModeLevels_PowerUp();
        return new GameModeLevels(
            LevelWord,
            new GameModeLevels_Generator(PatternTemplates.StartLine, LevelTable.All, LevelTable.Repeated, BossTemplates.All),
            new GameModeLevels_ScoreManager(),
            perks,
            new GameModeLevels_ProgressBar(perks),
            new GameModeLevels_SkillPoint_Old(),
            new GameModeLevels_Chests_2_013(ChestService.GetIconKey(ChestType.Wood), ChestService.GetIconKey(ChestType.Gold)),
            new ComplicationsManager(FieldComplications.Levels));
    }

    private static GameModeBossRush BossRush()
    {
        // Shared by the mode and its perks, which take the generator as their source.
        var generator = new GameModeBossRush_Generator(BossTemplates.RushFirst, BossTemplates.RushSecond, BossTemplates.RushThird);
        return new GameModeBossRush(
            Challenges.Of(GameModeID.BossRush).Title,
            generator,
            new GameModeBossRush_PowerUp(generator),
            new GameModeBossRush_ProgressBar(),
            new GameModeBossRush_ScoreManager());
    }

    private static GameModeGoldBlock GoldCube()
    {
        // Shared by three: the generator, the progress bar and the mode itself.
        var score = new GameModeGoldBlock_ScoreManager();
        return new GameModeGoldBlock(
            Challenges.Of(GameModeID.GoldCube).Title,
            new GameModeGoldBlock_Generator(GoldCubeTable.StartLine, GoldCubeTable.All, GoldCubeTable.Repeated, score),
            new GameModeGoldBlock_PowerUp(),
            new GameModeGoldBlock_ProgressBar(score),
            score);
    }

    /// <summary>
    /// Takes no title, score, perks or bar, unlike the other modes.
    /// </summary>
    private static GameModeDebug Debug() => new(
        new GameModeDebug_Generator(PatternTemplates.StartLine, DebugLevels.All),
        new ComplicationsManager(FieldComplications.Debug),
        new GameModeDebug_Towers(FieldTowers.Pair, interval: 4));
}
