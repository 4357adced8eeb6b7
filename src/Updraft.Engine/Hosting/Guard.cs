namespace Updraft.Engine;

/// <summary>Calls into the game. What throws is logged, and the other listeners and the frame go on.</summary>
public static class Guard
{
    public static void Run(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(static call => call(), listener);
    }

    public static void Run<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(static (call, value) => call(value), listener, argument);
    }

    public static void Run<T1, T2>(Action<T1, T2> action, T1 first, T2 second)
    {
        try
        {
            action(first, second);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
