namespace Updraft.Desktop;

/// <summary>Parses the art and loads the sounds in the background, so that it happens behind the loading bar.</summary>
internal sealed class WarmUp : IDisposable
{
    private readonly CancellationTokenSource _closing = new();
    private readonly Task _work;

    public WarmUp(Speaker speaker) => _work = Task.WhenAll(Task.Run(ParseArt), Task.Run(speaker.Load));

    /// <exception cref="StartupException">A file is damaged.</exception>
    public bool IsDone()
    {
        if (_work.IsFaulted)
            _work.GetAwaiter().GetResult();
        return _work.IsCompleted;
    }

    /// <summary>Waits for the work, which must not outlive the audio device.</summary>
    public void Dispose()
    {
        _closing.Cancel();
        Task.WaitAny(_work);
    }

    private void ParseArt()
    {
        foreach (var name in Assets.List("art", ".svg").TakeWhile(_ => !_closing.IsCancellationRequested))
            Drawing.Named(name).Prepare();
    }
}
