using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Updraft.Game.Framework;

/// <summary>Writes messages in order on a thread of its own, so that logging never waits for the disk.</summary>
public sealed class LoggerFileWriter : IDisposable
{
    private const string DateFormat = "yyyy-MM-dd HH-mm-ss";
    private static readonly CompositeFormat MessageFormat = CompositeFormat.Parse("{0:dd/MM/yyyy HH:mm:ss:ffff} [{1}]: {2}\r");
    private const int MAX_MESSAGE_LENGHT = 3500;
    private const int RetryMilliseconds = 5;
    private const int IdleMilliseconds = 500;

    private readonly string _folder;
    private readonly string _filePath;
    private readonly LoggerFileAppender _appender;
    private readonly Thread _workThread;
    private readonly ConcurrentQueue<LogMessage> _messages = new();
    private readonly ManualResetEventSlim _mre = new(initialState: true);
    private volatile bool _disposing;

    public LoggerFileWriter(string folder)
    {
        var start = Calendar.UtcNow.ToString(DateFormat, CultureInfo.InvariantCulture);
        _folder = folder;
        _filePath = $"{_folder}/{UpdraftGame.ProductName} ({start}).log";
        _appender = new LoggerFileAppender(_filePath);
        _workThread = new Thread(Store) { Name = "Log writer", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        _workThread.Start();
    }

    /// <summary>Queues a message, from any thread.</summary>
    public void Write(LogMessage message)
    {
        try
        {
            if (message.Message is { Length: > MAX_MESSAGE_LENGHT } text)
                message = message with { Message = $"Message is to long {text.Length}. Preview: {text[..MAX_MESSAGE_LENGHT]}" };
            _messages.Enqueue(message);
            _mre.Set();
        }
        catch (Exception)
        {
            // Whoever logs must not fail for it, and a report would only come back here.
        }
    }

    /// <summary>Waits for the line that is being written, and drops the rest.</summary>
    public void Dispose()
    {
        _disposing = true;
        _mre.Set();
        _workThread.Join();
    }

    private void Store()
    {
        while (!_disposing)
        {
            // Reset before looking at the queue, so that a signal in between is not lost.
            _mre.Reset();
            StoreQueued();
            if (!_disposing)
                _mre.Wait(IdleMilliseconds);
        }
    }

    // A message leaves the queue only once it is in the file, so a passing failure loses nothing.
    private void StoreQueued()
    {
        while (!_disposing && _messages.TryPeek(out var next))
        {
            if (_appender.Append(string.Format(CultureInfo.InvariantCulture, MessageFormat, next.Time, next.Type, next.Message)))
                _messages.TryDequeue(out _);
            else
                Thread.Sleep(RetryMilliseconds);
        }
    }
}
