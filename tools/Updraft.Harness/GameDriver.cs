using System.Runtime.CompilerServices;

namespace Updraft.Harness;

/// <summary>Runs the real game without a window: a script steps its frames and plays it through the input queue.</summary>
public sealed partial class GameDriver
{
    private readonly ScriptedCalendar _calendar;
    private readonly RecordingSpeaker _speaker = new();

    private GameDriver(DateTime now) => _calendar = new ScriptedCalendar(now);

    public LogRecord Log { get; } = new();
    public FaultyDisk Disk { get; } = new();
    public List<Sound> Sounds => _speaker.Played;
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether a browser takes the links; without one they are refused, not recorded.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>What the game last copied.</summary>
    public string? Clipboard { get; private set; }
    public float FrameRate { get; set; } = 60;

    /// <summary>The local time. Set it to jump the calendar.</summary>
    public DateTime Now { get => _calendar.Now; set => _calendar.Now = value; }

    /// <summary>Starts the game as the executable does, up to the first frame of the loading scene.</summary>
    public void Launch()
    {
        UpdraftGame.Launch();
        Step();
    }

    /// <summary>Launches, gives consent if it is asked for, and waits for the main scene.</summary>
    public void LaunchToMain()
    {
        Launch();
        AcceptConsent();
        Until(() => Scenes.Current == GameScenes.Main);
    }

    /// <summary>Loads a scene of just these objects, and runs its first frame.</summary>
    public void Stage(params SceneObject[] roots)
    {
        Scenes.Load(new Scene("Stage", () => roots));
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Now += TimeSpan.FromSeconds(1.0 / FrameRate);
            GameLoop.Step(1 / FrameRate);
        }
    }

    public void Wait(float realSeconds) => Step((int)MathF.Round(realSeconds * FrameRate));

    /// <summary>Steps until the condition holds, and answers how many seconds that took.</summary>
    public float Until(Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames > timeout * FrameRate)
                throw new ScenarioException($"Still false after {timeout} s: {what}");
            Step();
        }
        return frames / FrameRate;
    }

    /// <summary>Records the link, as a browser that opened it.</summary>
    public Task<bool> Browse(Uri address)
    {
        if (HasBrowser)
            OpenedLinks.Add(address);
        return Task.FromResult(HasBrowser);
    }

    /// <summary>The inside of a launch; it runs in the fresh copy.</summary>
    internal static DateTime Run(Action<GameDriver> script, string dataFolder, int seed, DateTime now)
    {
        var game = new GameDriver(now);
        GameLoop.Start(new Host
        {
            DataFolder = dataFolder,
            Seed = seed,
            Calendar = game._calendar,
            Disk = game.Disk,
            Speaker = game._speaker,
            Browser = game.Browse,
            Clipboard = text => game.Clipboard = text,
        });
        UpdraftGame.Install();
        // A launch in a test has no eye to spare the flash of a quick bar.
        UIBufferLoading.ShortestTime = 0;

        try
        {
            script(game);
        }
        catch (Exception failure) when (game.Log.Entries.FirstOrDefault(entry => entry.IsError) is { } error)
        {
            throw new AggregateException(
                $"The script failed after the game logged: {error.Message}\n{error.StackTrace}\n", failure);
        }

        // The copy's font files are native objects, which its unload would leave open.
        finally
        {
            Font.CloseAll();
        }
        game.Log.FailOnErrors();
        return game.Now;
    }
}
