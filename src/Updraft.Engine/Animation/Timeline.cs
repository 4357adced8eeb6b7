namespace Updraft.Engine;

/// <summary>Tweens and callbacks laid out in time. Each tween reads its start value when its turn first comes.</summary>
public sealed class Timeline : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _duration;
    private float _lastAppendTime;
    private float _shownTime;

    public override float Duration => _duration;

    /// <summary>Adds a tween after all that is there. Null adds nothing.</summary>
    public Timeline Append(Tween? tween) => Insert(_lastAppendTime = _duration, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Timeline Join(Tween? tween) => Insert(_lastAppendTime, tween);

    public Timeline Insert(float time, Tween? tween)
    {
        if (tween is null)
            return this;
        if (tween.Loops == Endless)
            throw new ArgumentException("A timeline cannot hold an endless tween; loop the timeline.", nameof(tween));

        tween.IsOwned = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        _duration = Math.Max(_duration, time + tween.TotalDuration);
        return this;
    }

    public Timeline Interval(float seconds)
    {
        _lastAppendTime = _duration;
        _duration += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Calls back after all that is there, once in every forward loop.</summary>
    public Timeline Callback(Action? action) => Callback(_duration, action);

    public Timeline Callback(float time, Action? action) => Insert(time, new Timeline().OnComplete(action));

    private protected override void Show(float time)
    {
        var isAtEnd = time >= Duration;
        if (Easing is not null && !isAtEnd)
            time = Easing(time / Duration) * Duration;
        var isBackward = time < _shownTime;
        _shownTime = time;

        // Where two steps write the same value, the one nearest to the present must write last.
        for (var i = 0; i < _steps.Count && IsAlive; i++)
        {
            var (start, tween) = _steps[isBackward ? _steps.Count - 1 - i : i];
            if (time >= start)
                tween.Seek(isAtEnd ? double.PositiveInfinity : time - start);
            else if (isBackward)
                tween.Rewind();
        }
    }

    private protected override void KillParts()
    {
        for (var i = 0; i < _steps.Count; i++)
            _steps[i].Tween.Kill();
    }

    private protected override void RenewParts()
    {
        for (var i = 0; i < _steps.Count; i++)
            _steps[i].Tween.Renew();
        _shownTime = 0;
    }

    private protected override void Reset()
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Tween.Rewind();
        _shownTime = 0;
    }
}
