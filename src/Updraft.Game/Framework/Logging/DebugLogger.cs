/*
 * Accepts log calls and does nothing with them. The caller still evaluates the arguments, so
 * building a message costs time and its side effects still happen.
 */
namespace Updraft.Game.Framework;

/// <summary>The game's tracing. It discards every message.</summary>
public static class DebugLogger
{
    public static void Log(string msg) { }

    public static void LogFormat(string msg, params ReadOnlySpan<object?> args) { }

    public static void LogWarning(string msg) { }

    public static void LogWarningFormat(string msg, params ReadOnlySpan<object?> args) { }

    public static void LogError(string msg) { }

    public static void LogErrorFormat(string msg, params ReadOnlySpan<object?> args) { }
}
