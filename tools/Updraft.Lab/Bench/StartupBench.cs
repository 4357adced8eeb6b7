using System.Diagnostics;
using System.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Updraft.Lab;

/// <summary>
/// The time from starting a process until a player can act: a returning player's launch until the hub's Start takes a click,
/// and a first launch of a fresh build, in an empty folder, until the consent window's accept button does; both against an
/// empty window's first frame. Each child prints a line once that frame is drawn, and is then stopped.
/// </summary>
internal static class StartupBench
{
    public const string Ready = "ready";
    public const int Rounds = 5;

    /// <summary>How long the returning player's first launch stays in the hub before it closes.</summary>
    private const float SettleSeconds = 1;

    /// <summary>The median milliseconds of each launch and of the empty window, started in turns.</summary>
    public static (double Hub, double FirstHub, double Empty) Measure()
    {
        var (hub, first, empty) = (new double[Rounds], new double[Rounds], new double[Rounds]);
        var fresh = Directory.CreateTempSubdirectory("updraft-build-").FullName;
        var player = Directory.CreateTempSubdirectory("updraft-").FullName;
        try
        {
            CopyBuild(fresh);

            // A player who has given consent and seen the hub, with the start profile that this build wrote when it closed.
            Run(Command("prepare-start", "--data", player), "prepare-start");
            for (var round = 0; round < Rounds; round++)
            {
                foreach (var profile in Directory.EnumerateFiles(fresh, "start-*.jitprofile"))
                    File.Delete(profile);
                first[round] = InFolder(folder => Once("first-start", CommandIn(fresh, "first-start", "--data", folder)));
                empty[round] = Once("bare-start", Command("bare-start"));
                hub[round] = InFolder(folder =>
                {
                    CopyFolder(player, folder);
                    return Once("game-start", Command("game-start", "--data", folder));
                });
            }
        }
        finally
        {
            Directory.Delete(fresh, recursive: true);
            Directory.Delete(player, recursive: true);
        }
        return (Figures.Median(hub), Figures.Median(first), Figures.Median(empty));
    }

    /// <summary>The game as the executable starts it, on the data folder given, until the moment that the part names.</summary>
    public static int GameChild(string part, string dataFolder)
    {
        Func<bool> isReady = part switch
        {
            "first-start" => () => ConsentButton() is { } accept && TakesClick(accept),
            _ => HubTakesStart,
        };
        Launcher.Play(dataFolder, () =>
        {
            UpdraftGame.Launch();
            var watch = new Watch(isReady, part == "prepare-start");
            Scenes.Add(new SceneObject("Bench") { SurvivesLoads = true }.With(watch));
        });
        return 0;
    }

    public static int BareChild()
    {
        LabException.ThrowIfNoDisplay();
        using var window = new EmptyWindow();
        SayOnceDrawn(() => window.Presented, 0);
        window.Run();
        return 0;
    }

    /// <summary>Whether a click on the hub's Start, now, would start a run.</summary>
    public static bool HubTakesStart() =>
        Scenes.Current == GameScenes.Main && Scenes.Find<Menu>() is { TakesStart: true }
        && Scenes.FindAll<Button>().Find(button => button.Name == Menu.Start) is { } start && TakesClick(start);

    /// <summary>This lab, asked for one part of the bench.</summary>
    public static ProcessStartInfo Command(string part, params string[] options) =>
        CommandIn(AppContext.BaseDirectory, part, options);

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

    /// <summary>The lab in that build folder.</summary>
    private static ProcessStartInfo CommandIn(string build, string part, params string[] options)
    {
        // The children's warnings (no sound card, a new save) are expected; a failure says what it is on its last line.
        var lab = Path.Combine(build, Path.GetFileName(typeof(StartupBench).Assembly.Location));
        var isHosted = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        var start = new ProcessStartInfo(isHosted ? Environment.ProcessPath! : Path.ChangeExtension(lab, null))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (isHosted)
            start.ArgumentList.Add(lab);
        foreach (var word in (string[])["bench", "--part", part, .. options])
            start.ArgumentList.Add(word);
        return start;
    }

    private static bool TakesClick(Widget widget) =>
        widget.IsLive && Canvas.WidgetAt(widget.ScreenBox.Center)?.IsWithin(widget) == true;

    private static Button? ConsentButton() =>
        Scenes.FindAll<Button>().Find(button => button.Name is GDPRWindowController.AcceptConsent or ConsentFirstLayer.AllowAds);

    /// <summary>A copy of the build beside this lab, without the start profile that its launches have left.</summary>
    private static void CopyBuild(string folder)
    {
        CopyFolder(AppContext.BaseDirectory, folder);
        foreach (var profile in Directory.EnumerateFiles(folder, "start-*.jitprofile"))
            File.Delete(profile);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var path in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
        }
    }

    private static double InFolder(Func<string, double> launch)
    {
        // The child is stopped, and cannot clear up after itself.
        var folder = Directory.CreateTempSubdirectory("updraft-").FullName;
        try
        {
            return launch(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Runs a child to its end.</summary>
    private static void Run(ProcessStartInfo start, string part)
    {
        var errors = new StringBuilder();
        using var child = Start(start, part, errors);
        child.StandardOutput.ReadToEnd();
        if (!child.WaitForExit(TimeSpan.FromMinutes(2)) || child.ExitCode != 0)
        {
            child.Kill(entireProcessTree: true);
            throw new LabException($"The {part} child failed.\n{errors}");
        }
    }

    private static double Once(string part, ProcessStartInfo start)
    {
        var watch = Stopwatch.StartNew();
        var errors = new StringBuilder();
        using var child = Start(start, part, errors);

        // A child that never gets there ends the wait for its line.
        using var deadline = new Timer(_ => child.Kill(entireProcessTree: true), null, TimeSpan.FromMinutes(1), Timeout.InfiniteTimeSpan);
        try
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                if (line == Ready)
                    return watch.Elapsed.TotalMilliseconds;
            }
            child.WaitForExit();
            throw new LabException($"The {part} child ended before it was ready.\n{errors}");
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }

    /// <summary>Says so once the frame after this count has begun, when the frame of this count is on the screen.</summary>
    private static void SayOnceDrawn(Func<long> frames, long drawn) => new Thread(() =>
    {
        while (frames() <= drawn)
            Thread.Sleep(1);
        Console.WriteLine(Ready);
        Console.Out.Flush();
    })
    { IsBackground = true }.Start();

    /// <summary>
    /// Looks on every frame for the moment that it waits for. A first launch that prepares a player clicks through the
    /// consent on its way, and closes the game a little after the hub is ready.
    /// </summary>
    private sealed class Watch(Func<bool> isReady, bool prepares) : Component
    {
        private bool _isReady;
        private bool _isPressed;
        private float _closeTime;

        protected override void OnLateUpdate()
        {
            if (prepares)
                Prepare();
            else if (!_isReady && isReady())
            {
                // The window draws each frame after its step, and the next step begins once that is presented.
                _isReady = true;
                SayOnceDrawn(() => Clock.Frame, Clock.Frame);
            }
        }

        private void Prepare()
        {
            if (_closeTime > 0)
            {
                if (Clock.RealTime > _closeTime)
                    App.Quit();
            }
            else if (HubTakesStart())
            {
                _closeTime = Clock.RealTime + SettleSeconds;
            }
            else if (ConsentButton() is { } accept && TakesClick(accept))
            {
                var point = accept.ScreenBox.Center;
                Input.Post(_isPressed ? InputEvent.Up(point) : InputEvent.Down(point));
                _isPressed = !_isPressed;
            }
        }
    }

    private sealed class EmptyWindow : Microsoft.Xna.Framework.Game
    {
        public EmptyWindow() => _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = BenchWindow.Width,
            PreferredBackBufferHeight = BenchWindow.Height,
        };

        public long Presented { get; private set; }

        protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Black);

        protected override void EndDraw()
        {
            base.EndDraw();
            Presented++;
        }
    }
}
