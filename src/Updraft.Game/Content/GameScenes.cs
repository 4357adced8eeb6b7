namespace Updraft.Game.Content;

public static class GameScenes
{
    public const int LoadingIndex = 0;
    public const int MainIndex = 2;

    public static Scene Loading { get; } = new("Loading", () => [new Camera { Background = Palette.Ink }]);
    public static Scene Main { get; } = new("Main", () => [new Camera { Background = Palette.Ink }]);
}
