namespace Tessaly;

/// <summary>The base of the bus's events.</summary>
public abstract class IEvent(string name)
{
    public readonly string name = name;

    /// <summary>Reports a duplicate subscription. Despite the name, the caller goes on.</summary>
    protected void ThrowSubscribeException() =>
        Log.Exception(new InvalidOperationException("Event duplicate subscription detected: " + name));
}
