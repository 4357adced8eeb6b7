/*
 * Gives the signal types += and -= by forwarding to their own Subscribe and Unsubscribe, and hands
 * back the same object. C# expands s += f to s = s + f, so the target must be assignable, and the
 * assignment stores the reference it already held. The operators keep no state: the callbacks live
 * in the source.
 */
namespace Updraft.Engine;

// Lets old listeners write += and -= while the code moves to Subscribe and Listen. It goes once nothing uses it.

public sealed partial class Signal
{
    public static Signal operator +(Signal source, Action callback)
    {
        // The Subscription is dropped here, so a listener added this way has to keep its delegate
        // to take it off later.
        source.Subscribe(callback);
        return source;
    }

    /// <summary>
    /// Matches by delegate equality, so a lambda written out again does not match the first. Of
    /// equal callbacks the last goes: f, g, f minus f leaves f, g.
    /// </summary>
    public static Signal operator -(Signal source, Action callback)
    {
        ((IUnsubscribable)source).Unsubscribe(callback);
        return source;
    }
}

public sealed partial class Signal<T>
{
    public static Signal<T> operator +(Signal<T> source, Action<T> callback)
    {
        // Delegate.Combine needs equal runtime types: an Action<object> passed as Action<string>
        // throws if an Action<string> is already held.
        source.Subscribe(callback);
        return source;
    }

    public static Signal<T> operator -(Signal<T> source, Action<T> callback)
    {
        ((IUnsubscribable)source).Unsubscribe(callback);
        return source;
    }
}

public sealed partial class Signal<T1, T2>
{
    public static Signal<T1, T2> operator +(Signal<T1, T2> source, Action<T1, T2> callback)
    {
        source.Subscribe(callback);
        return source;
    }

    public static Signal<T1, T2> operator -(Signal<T1, T2> source, Action<T1, T2> callback)
    {
        ((IUnsubscribable)source).Unsubscribe(callback);
        return source;
    }
}

public sealed partial class Signal<T1, T2, T3>
{
    public static Signal<T1, T2, T3> operator +(Signal<T1, T2, T3> source, Action<T1, T2, T3> callback)
    {
        source.Subscribe(callback);
        return source;
    }

    /// <summary>
    /// Taking off a callback that was not added changes nothing.
    /// </summary>
    public static Signal<T1, T2, T3> operator -(Signal<T1, T2, T3> source, Action<T1, T2, T3> callback)
    {
        ((IUnsubscribable)source).Unsubscribe(callback);
        return source;
    }
}

public sealed partial class Signal<T1, T2, T3, T4>
{
    public static Signal<T1, T2, T3, T4> operator +(Signal<T1, T2, T3, T4> source, Action<T1, T2, T3, T4> callback)
    {
        source.Subscribe(callback);
        return source;
    }

    public static Signal<T1, T2, T3, T4> operator -(Signal<T1, T2, T3, T4> source, Action<T1, T2, T3, T4> callback)
    {
        ((IUnsubscribable)source).Unsubscribe(callback);
        return source;
    }
}

public sealed partial class Callbacks<TCallback>
    where TCallback : Delegate
{
    public static Callbacks<TCallback> operator +(Callbacks<TCallback> source, TCallback callback)
    {
        source.Subscribe(callback);
        return source;
    }

    /// <summary>
    /// Unsubscribe is implemented explicitly, so it is reached only through the interface.
    /// </summary>
    public static Callbacks<TCallback> operator -(Callbacks<TCallback> source, TCallback callback)
    {
        ((IUnsubscribable)source).Unsubscribe(callback);
        return source;
    }
}

public sealed partial class TextChanges
{
    public static TextChanges operator +(TextChanges source, Action<string> callback)
    {
        source.Subscribe(callback);
        return source;
    }

    public static TextChanges operator -(TextChanges source, Action<string> callback)
    {
        ((IUnsubscribable)source).Unsubscribe(callback);
        return source;
    }
}
