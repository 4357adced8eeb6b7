namespace Updraft.Game.Platform;

/// <summary>House ads. They need no network, so the service starts offline too.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    public event Action? Initialized;

    /// <summary>Holds every answer back for as long as it is set.</summary>
    public bool IsStalled { get; set; }

    public void Initialize() => Answer(() => Initialized?.Invoke());

    private void Answer(Action answer) => Wait.Until(() => !IsStalled).OnCompleted(answer);
}
