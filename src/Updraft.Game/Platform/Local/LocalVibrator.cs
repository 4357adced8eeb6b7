namespace Updraft.Game.Platform;

/// <summary>A desktop has no motor: a vibration is accepted, and only announced.</summary>
public sealed class LocalVibrator : IVibrator
{
    private bool _isInitialized;

    /// <summary>Carries the length in milliseconds.</summary>
    public Signal<int> Vibrated { get; } = new();

    public void Initialize() => _isInitialized = true;

    public void Vibrate(int milliseconds)
    {
        if (_isInitialized)
            Vibrated?.Invoke(milliseconds);
    }
}
