using System.Diagnostics;
using System.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Updraft.Lab;

/// <summary>
/// The time from starting a process to its first frame on the screen: the game's, from a new save, and an empty window's.
/// Each child prints a line once its first frame is drawn, and is then stopped.
/// </summary>
internal static class StartupBench
{
    public const string FirstFrame = "first frame";
    public const int Rounds = 5;

    /// <summary>The median milliseconds to the first frame of the game and of the empty window, started in turns.</summary>
    public static (double Game, double Empty) Measure()
    {
        var (game, empty) = (new double[Rounds], new double[Rounds]);
        for (var round = 0; round < Rounds; round++)
            (game[round], empty[round]) = (Once("game-start"), Once("bare-start"));
        return (Figures.Median(game), Figures.Median(empty));
    }

    /// <summary>The game as the executable starts it, on a new save in the folder given.</summary>
    public static int GameChild(string dataFolder)
    {
        // The window steps once before its loop, and draws after each step of the loop: the first frame is on the screen once
        // the third step has begun.
        SayAfterFirstFrame(() => Clock.Frame >= 3);
        Launcher.Play(dataFolder, UpdraftGame.Launch);
        return 0;
    }

    public static int BareChild()
    {
        LabException.ThrowIfNoDisplay();
        using var window = new EmptyWindow();
        SayAfterFirstFrame(() => window.Presented > 0);
        window.Run();
        return 0;
    }

    /// <summary>This lab, asked for one part of the bench.</summary>
    public static ProcessStartInfo Command(string part, params string[] options)
    {
        // The children's warnings (no sound card, a new save) are expected; a failure says what it is on its last line.
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(StartupBench).Assembly.Location);
        foreach (var word in (string[])["bench", "--part", part, .. options])
            start.ArgumentList.Add(word);
        return start;
    }

    /// <summary>Starts a child, and keeps its error output from the console, for the message if it fails.</summary>
    public static Process Start(ProcessStartInfo start, string part, StringBuilder errors)
    {
        var child = Process.Start(start) ?? throw new LabException($"The {part} child did not start.");
        child.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        child.BeginErrorReadLine();
        return child;
    }

    private static double Once(string part)
    {
        // The child is stopped, and cannot clear up after itself.
        var folder = Directory.CreateTempSubdirectory("updraft-").FullName;
        try
        {
            return Once(part, Command(part, "--data", folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double Once(string part, ProcessStartInfo start)
    {
        var watch = Stopwatch.StartNew();
        var errors = new StringBuilder();
        using var child = Start(start, part, errors);
        try
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                if (line == FirstFrame)
                    return watch.Elapsed.TotalMilliseconds;
            }
            child.WaitForExit();
            throw new LabException($"The {part} child ended before its first frame.\n{errors}");
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }

    private static void SayAfterFirstFrame(Func<bool> isDrawn) => new Thread(() =>
    {
        while (!isDrawn())
            Thread.Sleep(1);
        Console.WriteLine(FirstFrame);
        Console.Out.Flush();
    })
    { IsBackground = true }.Start();

    private sealed class EmptyWindow : Microsoft.Xna.Framework.Game
    {
        public EmptyWindow() => _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = BenchWindow.Width,
            PreferredBackBufferHeight = BenchWindow.Height,
        };

        public int Presented { get; private set; }

        protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Black);

        protected override void EndDraw()
        {
            base.EndDraw();
            Presented++;
        }
    }
}
