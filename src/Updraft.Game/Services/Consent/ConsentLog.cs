/*
 * Puts a common prefix before consent messages and passes them to Log at the same level.
 */
namespace Ovik;

internal static class ConsentLog
{
    public const string Prefix = "[Ilvo User Consent Manager] ";

    public static void Info(string message) => Log.Info(Prefix + message);

    public static void Warning(string message) => Log.Warning(Prefix + message);

    public static void Error(string message) => Log.Error(Prefix + message);
}
