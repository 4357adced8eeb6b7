namespace Updraft.Engine;

/// <summary>The game cannot go on. The message is one line for the player that names the cause.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
