namespace Updraft.Desktop;

/// <summary>Parses the art and loads the sounds in the background, so that it happens behind the loading bar.</summary>
internal sealed class WarmUp : IDisposable
{
    private readonly CancellationTokenSource _closing = new();

    // The parser takes one drawing at a time, and a worker that takes it again at once can keep a waiting frame out for long.
    private readonly ManualResetEventSlim _open = new(initialState: true);
    private readonly string[] _art = FirstDrawnFirst(Assets.List("art", ".svg"));
    private readonly Task _sounds;
    private readonly Task _work;
    private int _parsed;

    public WarmUp(Speaker speaker)
    {
        _sounds = Task.Run(speaker.Load);
        _work = Task.WhenAll(Task.Run(ParseArt), _sounds);
    }

    /// <summary>From 0 to 1, the sounds counting as much as one drawing.</summary>
    public float Progress => _work.IsCompleted ? 1 : (Volatile.Read(ref _parsed) + (_sounds.IsCompleted ? 1 : 0)) / (_art.Length + 1f);

    /// <exception cref="StartupException">A file is damaged.</exception>
    public bool IsDone()
    {
        if (_work.IsFaulted)
            _work.GetAwaiter().GetResult();
        return _work.IsCompleted;
    }

    /// <summary>Keeps the parser free for the window's frame, which may need drawings of its own, until <see cref="Go"/>.</summary>
    public void Hold() => _open.Reset();

    public void Go() => _open.Set();

    /// <summary>Waits for the work, which must not outlive the audio device.</summary>
    public void Dispose()
    {
        _closing.Cancel();
        _open.Set();
        Task.WaitAny(_work);
        _open.Dispose();
    }

    // The loading screen is made of the interface's pieces, an icon and the ship, and the window parses what it draws and finds
    // unparsed itself: those go first, so that the first frame finds them done.
    private static string[] FirstDrawnFirst(string[] art)
    {
        static bool IsFirst(string name) => name.StartsWith("ui/", StringComparison.Ordinal)
            || name.StartsWith("icons/", StringComparison.Ordinal) || name.StartsWith("ship/", StringComparison.Ordinal);
        return [.. art.Where(IsFirst), .. art.Where(name => !IsFirst(name))];
    }

    private void ParseArt()
    {
        foreach (var name in _art.TakeWhile(_ => !_closing.IsCancellationRequested))
        {
            _open.Wait();
            Drawing.Named(name).Prepare();
            Interlocked.Increment(ref _parsed);
        }
    }
}
