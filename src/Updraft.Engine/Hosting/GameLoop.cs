namespace Updraft.Engine;

/// <summary>The frame, in order. A host calls <see cref="Start"/> once, then <see cref="Step"/> and <see cref="Draw"/>.</summary>
public static class GameLoop
{
    // A fight's crowded frames draw several thousand quads.
    private static readonly DrawList Frame = new(quads: 8192);

    /// <summary>Makes the calling thread the main thread.</summary>
    /// <exception cref="StartupException">The preferences exist but may not be read.</exception>
    public static void Start(Host host)
    {
        App.Host = host;
        Dice.Play = new Dice(host.Seed);
        Dice.Looks = new Dice(~host.Seed);
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Preferences.Load();
    }

    public static void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Scenes.LoadRequested();
        Lifecycle.StartNewcomers();
        Input.Dispatch();

        while (Clock.BeginFixedStep())
        {
            Lifecycle.Run(Phases.Fixed);
            Contacts.Step();
            Clock.EndFixedStep();
        }

        Lifecycle.Run(Phases.Update);
        Routines.Resume();
        MainThread.Resume();
        Tweens.Advance();
        Lifecycle.Run(Phases.Animate);
        Contacts.Interpolate();
        Lifecycle.Run(Phases.Late);
        Destruction.Flush();
        Canvas.LayOutAll();
        Preferences.FlushIfDue();
    }

    /// <summary>What the screen shows now. The list is reused by the next call.</summary>
    public static DrawList Draw()
    {
        Frame.Clear();
        WorldPainter.Paint(Frame);
        Canvas.PaintAll(Frame);
        return Frame;
    }
}
