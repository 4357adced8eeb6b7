namespace Updraft.Game.Content;

public static class GameModes
{
    public static readonly LocalText LevelWord = new("Modes", "level");

    public static SceneObject Manager()
    {
        GameModeBase[] modes = [Levels()];
        return new SceneObject("GameManager")
        {
            Components = [new GameManager(modes)],
            Children = [.. modes.Select(mode => mode.Object)],
        };
    }

    private static GameModeLevels Levels() => new(LevelWord);
}
