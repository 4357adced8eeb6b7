namespace Updraft.Engine;

// A signal keeps its callbacks in one delegate, changed as a C# event changes its own: first subscribed is called first, a
// callback taken off during a call still has its turn in that call, and adding or removing is safe from any thread.

/// <summary>A notification without arguments.</summary>
public sealed class Signal : ISubscribable<Action>, IUnsubscribable
{
    private Action? _callbacks;

    /// <summary>Every callback, combined, for a caller that guards each call; none when there is none.</summary>
    public Action? All => _callbacks;

    public bool HasSubscribers => _callbacks is not null;

    public Subscription Subscribe(Action callback) => Combined.Add(ref _callbacks, callback, this);

    void IUnsubscribable.Unsubscribe(Delegate callback) => Combined.Remove(ref _callbacks, callback);

    public void Invoke() => _callbacks?.Invoke();
}

/// <summary>A notification with one argument.</summary>
public sealed class Signal<T> : ISubscribable<Action<T>>, IUnsubscribable
{
    private Action<T>? _callbacks;

    /// <summary>Every callback, combined, for a caller that guards each call; none when there is none.</summary>
    public Action<T>? All => _callbacks;

    public bool HasSubscribers => _callbacks is not null;

    public Subscription Subscribe(Action<T> callback) => Combined.Add(ref _callbacks, callback, this);

    void IUnsubscribable.Unsubscribe(Delegate callback) => Combined.Remove(ref _callbacks, callback);

    public void Invoke(T argument) => _callbacks?.Invoke(argument);
}

/// <summary>A notification with two arguments.</summary>
public sealed class Signal<T1, T2> : ISubscribable<Action<T1, T2>>, IUnsubscribable
{
    private Action<T1, T2>? _callbacks;

    /// <summary>Every callback, combined, for a caller that guards each call; none when there is none.</summary>
    public Action<T1, T2>? All => _callbacks;

    public bool HasSubscribers => _callbacks is not null;

    public Subscription Subscribe(Action<T1, T2> callback) => Combined.Add(ref _callbacks, callback, this);

    void IUnsubscribable.Unsubscribe(Delegate callback) => Combined.Remove(ref _callbacks, callback);

    public void Invoke(T1 argument1, T2 argument2) => _callbacks?.Invoke(argument1, argument2);
}

/// <summary>A notification with three arguments.</summary>
public sealed class Signal<T1, T2, T3> : ISubscribable<Action<T1, T2, T3>>, IUnsubscribable
{
    private Action<T1, T2, T3>? _callbacks;

    /// <summary>Every callback, combined, for a caller that guards each call; none when there is none.</summary>
    public Action<T1, T2, T3>? All => _callbacks;

    public bool HasSubscribers => _callbacks is not null;

    public Subscription Subscribe(Action<T1, T2, T3> callback) => Combined.Add(ref _callbacks, callback, this);

    void IUnsubscribable.Unsubscribe(Delegate callback) => Combined.Remove(ref _callbacks, callback);

    public void Invoke(T1 argument1, T2 argument2, T3 argument3) => _callbacks?.Invoke(argument1, argument2, argument3);
}

/// <summary>A notification with four arguments.</summary>
public sealed class Signal<T1, T2, T3, T4> : ISubscribable<Action<T1, T2, T3, T4>>, IUnsubscribable
{
    private Action<T1, T2, T3, T4>? _callbacks;

    /// <summary>Every callback, combined, for a caller that guards each call; none when there is none.</summary>
    public Action<T1, T2, T3, T4>? All => _callbacks;

    public bool HasSubscribers => _callbacks is not null;

    public Subscription Subscribe(Action<T1, T2, T3, T4> callback) => Combined.Add(ref _callbacks, callback, this);

    void IUnsubscribable.Unsubscribe(Delegate callback) => Combined.Remove(ref _callbacks, callback);

    public void Invoke(T1 argument1, T2 argument2, T3 argument3, T4 argument4) =>
        _callbacks?.Invoke(argument1, argument2, argument3, argument4);
}

/// <summary>A notification whose callbacks have a delegate type with a name of its own. Raise it with <c>All?.Invoke</c>.</summary>
public sealed class Callbacks<TCallback> : ISubscribable<TCallback>, IUnsubscribable
    where TCallback : Delegate
{
    private TCallback? _callbacks;

    /// <summary>Every callback, combined; none when there is none.</summary>
    public TCallback? All => _callbacks;

    public Subscription Subscribe(TCallback callback) => Combined.Add(ref _callbacks, callback, this);

    void IUnsubscribable.Unsubscribe(Delegate callback) => Combined.Remove(ref _callbacks, callback);
}

internal static class Combined
{
    public static Subscription Add<TCallback>(ref TCallback? callbacks, TCallback callback, IUnsubscribable source)
        where TCallback : Delegate
    {
        TCallback? seen, now = callbacks;
        do
        {
            seen = now;
            now = Interlocked.CompareExchange(ref callbacks, (TCallback)Delegate.Combine(seen, callback), seen);
        } while (now != seen);
        return new Subscription(source, callback);
    }

    public static void Remove<TCallback>(ref TCallback? callbacks, Delegate callback)
        where TCallback : Delegate
    {
        TCallback? seen, now = callbacks;
        do
        {
            seen = now;
            now = Interlocked.CompareExchange(ref callbacks, (TCallback?)Delegate.Remove(seen, callback), seen);
        } while (now != seen);
    }
}
