namespace Tessaly;

/// <summary>
/// An event whose subscribers run from the last subscribed to the first. A component listens to one through its
/// <c>Listen</c>, and anything else keeps the <see cref="Subscription"/> that <see cref="Subscribe"/> hands back.
/// </summary>
public abstract class EventBase<TCallback>(string name) : IEvent(name), ISubscribable<TCallback>, IUnsubscribable
    where TCallback : Delegate
{
    private readonly List<TCallback> subscribers = [];

    public Subscription Subscribe(TCallback callback)
    {
        Add(this, callback);
        return new Subscription(this, callback);
    }

    void IUnsubscribable.Unsubscribe(Delegate callback) => Remove(this, (TCallback)callback);

    protected static TEvent Add<TEvent>(TEvent source, TCallback subscriber)
        where TEvent : EventBase<TCallback>
    {
        source.DoubleSubscriptionCheck(subscriber);
        source.subscribers.Add(subscriber);
        return source;
    }

    protected static TEvent Remove<TEvent>(TEvent source, TCallback subscriber)
        where TEvent : EventBase<TCallback>
    {
        source.subscribers.Remove(subscriber);
        return source;
    }

    // The live list is walked on purpose: no copy is made per call, and a subscriber may still remove itself.
    protected void Raise<TArguments>(Action<TCallback, TArguments> invoke, TArguments arguments)
    {
        for (var i = subscribers.Count - 1; i >= 0; i--)
        {
            if (i < subscribers.Count)
                invoke(subscribers[i], arguments);
        }
    }

    private void DoubleSubscriptionCheck(TCallback subscriber)
    {
        if (subscribers.Contains(subscriber))
            ThrowSubscribeException();
    }
}
