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
    public static Callbacks<LogListener> Received { get; } = new();

    public static void Info(string message) => Received.All?.Invoke(message, "", LogKind.Log);

    public static void Warning(string message) => Received.All?.Invoke(message, "", LogKind.Warning);

    public static void Error(string message) => Received.All?.Invoke(message, "", LogKind.Error);

    /// <summary>A failure that was caught and dealt with: what it stopped, and the whole exception.</summary>
    public static void Warning(string message, Exception exception) =>
        Received.All?.Invoke($"{message} {Describe(exception)}", Trace(exception), LogKind.Warning);

    /// <inheritdoc cref="Warning(string, Exception)"/>
    public static void Error(string message, Exception exception) =>
        Received.All?.Invoke($"{message} {Describe(exception)}", Trace(exception), LogKind.Error);

    public static void Exception(Exception exception) => Received.All?.Invoke(Describe(exception), Trace(exception), LogKind.Exception);

    private static string Describe(Exception exception) => $"{exception.GetType().Name}: {exception.Message}";

    private static string Trace(Exception exception) =>
        (exception.InnerException is { } cause ? $"{exception.StackTrace}\nCaused by {cause}" : exception.StackTrace) ?? "";
}
