namespace Updraft.Game.Framework;

/// <summary>Has no behaviour: only <see cref="Logger.Initialization"/> starts the file log.</summary>
public sealed class LoggerDebugStarter : Singleton<LoggerDebugStarter>;
