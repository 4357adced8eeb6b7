namespace Updraft.Engine;

public enum LoopMode
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A change over time. It starts by itself in the frame it is made, reads its start value then, and is killed when it ends or
/// its target is destroyed. Its settings are in <see cref="TweenSettings"/>. One that plays often, such as a pop at every hit,
/// is better made once and held, then started again with <see cref="Restart"/>, which makes no garbage.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    // Frame lengths are floats, so a sum of them can fall a hair short of the duration.
    private const double Slack = 1e-6;

    private double _elapsed;
    private long _loop;
    private bool _isShown;
    private bool _isCompleting;
    private int _plays;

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

    /// <summary>In the clock's list of tweens, which drops the dead ones at the end of each pass.</summary>
    internal bool IsListed { get; set; }

    /// <summary>The clock's first pass that may advance this, so that one started during a pass waits for the next.</summary>
    internal long FirstPass { get; set; }

    internal bool IsComplete { get; private set; }
    internal float TotalDuration => Loops == Endless ? float.PositiveInfinity : Delay + Duration * Loops;

    private bool IsOnWayBack => LoopMode == LoopMode.BackAndForth && _loop % 2 == 1;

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

    /// <summary>
    /// Plays from the start as though made now: a run under way first ends where it stands, as <see cref="Kill"/> ends it, and
    /// each value is read afresh when its turn comes. Settings and callbacks stay as they were given.
    /// </summary>
    /// <exception cref="InvalidOperationException">A timeline or an animator plays this.</exception>
    public void Restart()
    {
        if (IsOwned)
            throw new InvalidOperationException("A tween within a timeline or an animator is started by it.");
        Kill();
        Renew();
        Tweens.Register(this);
    }

    /// <param name="complete">First jumps to the end, with all callbacks. An endless tween goes back to its start.</param>
    public void Kill(bool complete = false)
    {
        if (IsAlive && complete)
        {
            // A callback on the way to the end may ask again.
            if (_isCompleting)
                return;
            _isCompleting = true;
            var play = _plays;
            if (Loops == Endless)
                Rewind();
            else
                Seek(double.PositiveInfinity);

            // A callback on the way to the end may have started it again, which outlives this kill.
            if (_plays != play)
                return;
        }

        if (!IsAlive)
            return;
        IsAlive = false;
        KillParts();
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
        if (isAtEnd && IsComplete)
            return;
        if (time < 0 && !isAtEnd)
        {
            Rewind();
            return;
        }

        _isShown = true;
        var loop = isAtEnd ? Loops - 1 : Duration > 0 ? (long)(time / Duration) : 0;
        for (; _loop < loop && IsAlive; _loop++)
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
        if (_isShown && IsAlive)
            Reset();
        (_loop, _isShown, IsComplete) = (0, false, false);
    }

    /// <summary>Puts this back as it was made, alive and with nothing shown, and lets it read its start values again.</summary>
    internal void Renew()
    {
        (_elapsed, _loop, _isShown, _isCompleting, _plays) = (0, 0, false, false, _plays + 1);
        (IsAlive, IsPaused, IsComplete) = (true, false, false);
        RenewParts();
    }

    /// <summary>Ends this before it starts, without callbacks, so that it waits for <see cref="Restart"/>.</summary>
    internal void Hold() => IsAlive = false;

    private protected virtual void KillParts() { }

    private protected virtual void RenewParts() { }

    /// <summary>Shows the state at a time within one pass from start to end.</summary>
    private protected abstract void Show(float time);

    private protected abstract void Reset();

    private void FinishLoop()
    {
        ShowInLoop(Duration);
        if (IsAlive && (LoopMode == LoopMode.Restart || IsOnWayBack))
            Reset();
    }

    private void ShowInLoop(float time) => Show(IsOnWayBack ? Duration - time : time);
}
