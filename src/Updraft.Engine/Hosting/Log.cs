namespace Updraft.Engine;

public enum LogKind
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public delegate void LogListener(string message, string stackTrace, LogKind kind);

/// <summary>The engine's log. It keeps nothing: hosts and the game listen to it.</summary>
public static class Log
{
    /// <summary>Raised on whichever thread logs.</summary>
    public static event LogListener? Received;

    public static void Info(string message) => Received?.Invoke(message, "", LogKind.Log);

    public static void Warning(string message) => Received?.Invoke(message, "", LogKind.Warning);

    public static void Error(string message) => Received?.Invoke(message, "", LogKind.Error);

    public static void Exception(Exception exception)
    {
        var trace = exception.InnerException is { } cause ? $"{exception.StackTrace}\nCaused by {cause}" : exception.StackTrace;
        Received?.Invoke($"{exception.GetType().Name}: {exception.Message}", trace ?? "", LogKind.Exception);
    }
}
