namespace Updraft.Engine;

/// <summary>Something that callbacks can be added to, and that hands back what takes each one off again.</summary>
public interface ISubscribable<in TCallback>
    where TCallback : Delegate
{
    Subscription Subscribe(TCallback callback);
}

/// <summary>The other half of <see cref="ISubscribable{TCallback}"/>: takes a callback off.</summary>
public interface IUnsubscribable
{
    void Unsubscribe(Delegate callback);
}

/// <summary>One callback on one source. A value, so that listening makes no garbage; keep one copy and cancel it once.</summary>
public readonly struct Subscription(IUnsubscribable source, Delegate callback)
{
    public void Cancel() => source?.Unsubscribe(callback);
}

/// <summary>Subscriptions that end together, such as those of a service between its start and its stop.</summary>
public sealed class Subscriptions
{
    private readonly List<Subscription> _all = [];

    public int Count => _all.Count;

    public void Add<TCallback>(ISubscribable<TCallback> source, TCallback callback)
        where TCallback : Delegate => _all.Add(source.Subscribe(callback));

    public void Add(Subscription subscription) => _all.Add(subscription);

    /// <summary>Cancels all, the latest first, and forgets them.</summary>
    public void CancelAll()
    {
        for (var i = _all.Count - 1; i >= 0; i--)
            _all[i].Cancel();
        _all.Clear();
    }
}
