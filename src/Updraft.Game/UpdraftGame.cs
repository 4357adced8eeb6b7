using Updraft.Game.Content;
using Updraft.Game.Screens;

namespace Updraft.Game;

/// <summary>The game's one entry, for the window and the harness alike.</summary>
public static class UpdraftGame
{
    public const string ProductName = "Updraft";
    public const string Version = "3.0";

#if DEBUG
    public const bool IsDebugBuild = true;
#else
    public const bool IsDebugBuild = false;
#endif

    /// <summary>Checks the installation and registers the content. Call it once the engine has started.</summary>
    /// <exception cref="StartupException">A file of the game is missing.</exception>
    public static void Install()
    {
        CheckAssets();
        Json.Use(JsonRecords.Default);
        Locales.Define("en", "es", "de");
        GameContent.Register();
    }

    /// <summary>
    /// Makes the save's formatters, which its first read would otherwise make on the main thread while the player waits. It reads
    /// no file and touches no state of the game, so a worker may run it at any time.
    /// </summary>
    public static void PrepareSave() => SaveFormat.Prepare<DataPlayerFile.SaveData>();

    /// <summary>The same for the metadata of the records kept as JSON, once <see cref="Install"/> has run.</summary>
    public static void PrepareRecords() => Json.Prepare(typeof(JsonRecords));

    /// <summary>Starts the services and asks for the first scene.</summary>
    /// <exception cref="StartupException">The saved game cannot be opened.</exception>
    public static void Launch()
    {
        Data.Load();

        // Every way back to the hub is a scene load, and nothing is moving then.
        Events.SceneLoaded.Subscribe(Data.KeepCopy);
        Events.SceneLoaded.Subscribe(PendingRunRewards.GrantLeftOver);

        AutoLoader.LoadAutoLoadableObjects();
        Scenes.Load(GameScenes.LoadingIndex);
    }

    private static void CheckAssets()
    {
        using var list = new StreamReader(typeof(UpdraftGame).Assembly.GetManifestResourceStream("assets.txt")!);
        while (list.ReadLine() is { } path)
            Assets.Locate(path);
    }
}
