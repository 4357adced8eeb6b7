namespace Updraft.Engine;

// A signal keeps its callbacks in one delegate, so it calls them as a C# event would: first subscribed first, and a callback
// taken off during a call still has its turn in that call.

/// <summary>A notification without arguments.</summary>
public sealed class Signal : ISubscribable<Action>, IUnsubscribable
{
    private Action? _callbacks;

    public bool HasSubscribers => _callbacks is not null;

    public Subscription Subscribe(Action callback)
    {
        _callbacks += callback;
        return new Subscription(this, callback);
    }

    void IUnsubscribable.Unsubscribe(Delegate callback) => _callbacks = (Action?)Delegate.Remove(_callbacks, callback);

    public void Invoke() => _callbacks?.Invoke();
}

/// <summary>A notification with one argument.</summary>
public sealed class Signal<T> : ISubscribable<Action<T>>, IUnsubscribable
{
    private Action<T>? _callbacks;

    public bool HasSubscribers => _callbacks is not null;

    public Subscription Subscribe(Action<T> callback)
    {
        _callbacks += callback;
        return new Subscription(this, callback);
    }

    void IUnsubscribable.Unsubscribe(Delegate callback) => _callbacks = (Action<T>?)Delegate.Remove(_callbacks, callback);

    public void Invoke(T argument) => _callbacks?.Invoke(argument);
}

/// <summary>A notification with two arguments.</summary>
public sealed class Signal<T1, T2> : ISubscribable<Action<T1, T2>>, IUnsubscribable
{
    private Action<T1, T2>? _callbacks;

    public bool HasSubscribers => _callbacks is not null;

    public Subscription Subscribe(Action<T1, T2> callback)
    {
        _callbacks += callback;
        return new Subscription(this, callback);
    }

    void IUnsubscribable.Unsubscribe(Delegate callback) =>
        _callbacks = (Action<T1, T2>?)Delegate.Remove(_callbacks, callback);

    public void Invoke(T1 argument1, T2 argument2) => _callbacks?.Invoke(argument1, argument2);
}

/// <summary>A notification with three arguments.</summary>
public sealed class Signal<T1, T2, T3> : ISubscribable<Action<T1, T2, T3>>, IUnsubscribable
{
    private Action<T1, T2, T3>? _callbacks;

    public bool HasSubscribers => _callbacks is not null;

    public Subscription Subscribe(Action<T1, T2, T3> callback)
    {
        _callbacks += callback;
        return new Subscription(this, callback);
    }

    void IUnsubscribable.Unsubscribe(Delegate callback) =>
        _callbacks = (Action<T1, T2, T3>?)Delegate.Remove(_callbacks, callback);

    public void Invoke(T1 argument1, T2 argument2, T3 argument3) => _callbacks?.Invoke(argument1, argument2, argument3);
}

/// <summary>A notification of four arguments.</summary>
public sealed class Signal<T1, T2, T3, T4> : ISubscribable<Action<T1, T2, T3, T4>>, IUnsubscribable
{
    private Action<T1, T2, T3, T4>? _callbacks;

    public bool HasSubscribers => _callbacks is not null;

    public Subscription Subscribe(Action<T1, T2, T3, T4> callback)
    {
        _callbacks += callback;
        return new Subscription(this, callback);
    }

    void IUnsubscribable.Unsubscribe(Delegate callback) =>
        _callbacks = (Action<T1, T2, T3, T4>?)Delegate.Remove(_callbacks, callback);

    public void Invoke(T1 argument1, T2 argument2, T3 argument3, T4 argument4) =>
        _callbacks?.Invoke(argument1, argument2, argument3, argument4);
}

/// <summary>A notification of a delegate type of its own, for callbacks whose type has a name. Raise it with <c>All?.Invoke</c>.</summary>
public sealed class Callbacks<TCallback> : ISubscribable<TCallback>, IUnsubscribable
    where TCallback : Delegate
{
    /// <summary>Every callback, combined; none when there is none.</summary>
    public TCallback? All { get; private set; }

    public Subscription Subscribe(TCallback callback)
    {
        All = (TCallback)Delegate.Combine(All, callback);
        return new Subscription(this, callback);
    }

    void IUnsubscribable.Unsubscribe(Delegate callback) => All = (TCallback?)Delegate.Remove(All, callback);
}
