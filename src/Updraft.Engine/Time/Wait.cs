using System.Runtime.CompilerServices;

namespace Updraft.Engine;

/// <summary>
/// A pause that starts when it is made and lasts at least into the next frame. Yield it from a routine, or await it: an await
/// belongs to no object, so it outlives scene loads.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    // Frame lengths are floats, so a sum of them can fall a hair short of the time they stand for.
    private const double Slack = 1e-6;

    private readonly long _firstFrame;
    private readonly double _time;
    private readonly double _realTime;
    private readonly object? _condition;

    private Wait(double time = 0, double realTime = 0, object? condition = null)
    {
        _firstFrame = Clock.Frame + 1;
        _time = time - Slack;
        _realTime = realTime - Slack;
        _condition = condition;
    }

    public static Wait Frame => new(time: 0);

    /// <summary>Never on another thread, so that an await always goes on in the frame.</summary>
    public bool IsCompleted => SynchronizationContext.Current == MainThread.Context && IsOver;

    internal bool IsOver =>
        Clock.Frame >= _firstFrame && Clock.PreciseTime >= _time && Clock.PreciseRealTime >= _realTime && _condition switch
        {
            Routine routine => !routine.IsRunning,
            Func<bool> condition => condition(),
            _ => true,
        };

    public static Wait Seconds(float seconds) => new(time: Clock.PreciseTime + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Clock.PreciseRealTime + seconds);

    public static Wait For(Routine routine) => new(condition: routine);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public Wait GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => MainThread.After(this, continuation);
}
