using Updraft.Game;

namespace Updraft.Desktop;

/// <summary>Puts the engine, the game and the window together.</summary>
public static class Launcher
{
#pragma warning disable RS0030 // The one place where real time and chance enter the game.
    private static readonly TimeProvider Time = TimeProvider.System;
    private static readonly int Seed = Random.Shared.Next();
#pragma warning restore RS0030

    /// <summary>Runs the game until its window closes.</summary>
    /// <param name="launch">Asks for the first scene.</param>
    /// <exception cref="StartupException">The game cannot run here.</exception>
    public static void Play(string dataFolder, Action launch)
    {
        JitProfile.Begin();

        // Workers make what the first reads would otherwise make while the window waits.
        _ = Task.Run(() =>
        {
            Json.Prepare();
            UpdraftGame.PrepareSave();
        });
        if (!DisplayDevice.TryConnect())
            throw new StartupException($"{UpdraftGame.ProductName} needs a display, and none was found.");

        using var claim = DataFolder.Claim(dataFolder);
        var speaker = new Speaker();
        Log.Received.Subscribe(Report);
        WarmUp? warmUp = null;
        GameLoop.Start(new Host
        {
            DataFolder = dataFolder,
            Calendar = Time,
            Seed = Seed,
            Speaker = speaker,
            Browser = SystemBrowser.Open,
            Clipboard = Sdl.WriteClipboard,
            Preparation = () => warmUp?.Progress ?? 0,
        });
        UpdraftGame.Install();
        _ = Task.Run(UpdraftGame.PrepareRecords);

        warmUp = new WarmUp(speaker);
        using var window = new MainWindow(warmUp, new FramePacer(Time));
        launch();
        try
        {
            window.Open();
        }
        finally
        {
            Preferences.Flush();
        }
    }

    private static void Report(string message, string stackTrace, LogKind kind)
    {
        if (kind != LogKind.Log)
            Console.Error.WriteLine($"{(kind == LogKind.Warning ? "Warning" : "Error")}: {message}\n{stackTrace}".TrimEnd());
    }
}
