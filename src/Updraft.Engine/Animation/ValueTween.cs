namespace Updraft.Engine;

/// <summary>Takes one value to its end.</summary>
public sealed class ValueTween<T>(Func<T> read, Action<T> write, Func<T, T, float, T> blend, T end, float duration) : Tween
    where T : struct
{
    private T? _given;
    private T? _start;

    public override float Duration => Math.Max(duration, 0);

    /// <summary>Read at every step, so that a tween kept to be started again can be sent elsewhere first.</summary>
    public T End { get; set; } = end;

    /// <summary>Starts from this value instead of the one it finds.</summary>
    public ValueTween<T> From(T start)
    {
        _start = _given = start;
        return this;
    }

    private protected override void Show(float time)
    {
        var progress = time >= Duration ? 1 : time / Duration;
        write(blend(_start ??= read(), End, (Easing ?? Tweens.DefaultEase)(progress)));
    }

    private protected override void Reset() => write(_start.GetValueOrDefault());

    private protected override void RenewParts() => _start = _given;
}
