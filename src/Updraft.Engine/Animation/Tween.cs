namespace Updraft.Engine;

public enum LoopMode
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A change over time. It starts by itself in the frame it is made, reads its start value then, and is killed when it ends or
/// its target is destroyed. Its settings are in <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    // Frame lengths are floats, so a sum of them can fall a hair short of the duration.
    private const double Slack = 1e-6;

    private double _elapsed;
    private long _loop;
    private bool _hasBegun;

    private protected Tween() => Tweens.Register(this);

    /// <summary>The length of one loop.</summary>
    public abstract float Duration { get; }

    public bool IsAlive { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsAlive && !IsPaused;
    public string? Id { get; internal set; }

    /// <summary>What <see cref="Tweens.Kill"/> finds this by.</summary>
    public object? Target { get; internal set; }

    internal Easing? Easing { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool IsUnscaled { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>A timeline or an animator drives this, not the clock.</summary>
    internal bool IsOwned { get; set; }

    internal bool IsComplete { get; private set; }
    internal float TotalDuration => Loops == Endless ? float.PositiveInfinity : Delay + Duration * Loops;

    public static ValueTween<float> To(Func<float> read, Action<float> write, float end, float duration) =>
        new(read, write, float.Lerp, end, duration);

    public static ValueTween<Vector2> To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        new(read, write, Vector2.Lerp, end, duration);

    public static ValueTween<Vector3> To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        new(read, write, Vector3.Lerp, end, duration);

    public static ValueTween<Rgba> To(Func<Rgba> read, Action<Rgba> write, Rgba end, float duration) =>
        new(read, write, Rgba.Lerp, end, duration);

    /// <summary>Counts from one number to another.</summary>
    public static ValueTween<double> Count(double start, double end, float duration, Action<double> write) =>
        new(() => start, write, static (from, to, t) => double.Lerp(from, to, t), end, duration);

    public static Timeline After(float seconds, Action action) => new Timeline().Interval(seconds).Callback(action);

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <param name="complete">First jumps to the end, with all callbacks. An endless tween has none and goes back to its start.</param>
    public void Kill(bool complete = false)
    {
        if (IsAlive && complete)
        {
            if (Loops == Endless)
                Rewind();
            else
                Seek(double.PositiveInfinity);
        }

        if (!IsAlive)
            return;
        IsAlive = false;
        Guard.Run(Killed);
    }

    internal void Advance(float seconds)
    {
        if (Target is SceneElement { IsDestroyed: true })
            Kill();
        if (!IsPlaying)
            return;

        try
        {
            Seek(_elapsed += seconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
        if (IsComplete)
            Kill();
    }

    /// <summary>Shows the state at a time since the start, delay and loops included.</summary>
    internal void Seek(double time)
    {
        time -= Delay;
        var isAtEnd = Loops != Endless && time >= (double)Duration * Loops - Slack;
        if (time < 0 && !_hasBegun && !isAtEnd || isAtEnd && IsComplete)
            return;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        time = Math.Max(time, 0);
        var loop = isAtEnd ? Loops - 1 : Duration > 0 ? (long)(time / Duration) : 0;
        if (loop > _loop)
            FinishLoop();
        _loop = loop;
        if (IsAlive)
            ShowInLoop(isAtEnd ? Duration : (float)(time - loop * (double)Duration));

        // A callback on the way may have completed or killed this already.
        var wasComplete = IsComplete;
        IsComplete = isAtEnd || wasComplete && !IsAlive;
        if (isAtEnd && !wasComplete && IsAlive)
            Guard.Run(Completed);
    }

    /// <summary>Puts back the start value, so that the tween can run again.</summary>
    internal void Rewind()
    {
        if (_hasBegun)
            Reset();
        (_loop, IsComplete) = (0, false);
    }

    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one pass from start to end.</summary>
    private protected abstract void Show(float time);

    private protected abstract void Reset();

    private void FinishLoop()
    {
        ShowInLoop(Duration);
        if (LoopMode == LoopMode.Restart && IsAlive)
            Reset();
    }

    private void ShowInLoop(float time) => Show(LoopMode == LoopMode.BackAndForth && _loop % 2 == 1 ? Duration - time : time);
}
