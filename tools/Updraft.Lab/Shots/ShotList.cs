namespace Updraft.Lab;

/// <summary>Every screen state worth a look. Each script gets a fresh game, and its picture is taken when it ends.</summary>
internal static class ShotList
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("engine", EngineSample.Show),
        ("loading", game => game.Launch()),
    ];
}
