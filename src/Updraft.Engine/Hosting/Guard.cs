namespace Updraft.Engine;

/// <summary>Calls into the game. What throws is logged, and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? action) => Run(static call => call?.Invoke(), action);

    public static void Run<T>(Action<T>? action, T argument) =>
        Run(static (call, value) => call?.Invoke(value), action, argument);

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
