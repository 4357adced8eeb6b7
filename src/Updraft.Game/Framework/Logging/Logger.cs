namespace Updraft.Game.Framework;

/// <summary>Copies the engine's log into a file of its own for each start. It is off until it is initialised.</summary>
public static class Logger
{
    private static readonly string _workDirectory = App.DataFolder + "/Logs";
    private static LoggerFileWriter? _writer;
    private static bool isInit;
    private static Subscription _copying;

    public static void Initialization()
    {
        if (isInit)
        {
            Log.Warning("Logger. Initialization already done!");
            return;
        }

        App.Disk.CreateFolder(_workDirectory);
        _writer = new LoggerFileWriter(_workDirectory);
        _copying = Log.Received.Subscribe(LogMessageReceived);
        isInit = true;
    }

    /// <summary>Messages that have not reached the file yet are dropped.</summary>
    public static void Dispose()
    {
        _copying.Cancel();
        _writer?.Dispose();
        _writer = null;
        isInit = false;
    }

    /// <summary>Does nothing.</summary>
    public static void OpenFolder() { }

    private static void LogMessageReceived(string condition, string stackTrace, LogKind type)
    {
        _writer?.Write(new LogMessage(condition, type));
        if (type == LogKind.Exception)
            _writer?.Write(new LogMessage(stackTrace, type));
    }
}
