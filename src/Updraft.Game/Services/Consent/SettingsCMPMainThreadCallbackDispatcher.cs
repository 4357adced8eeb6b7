namespace Ovik;

/// <summary>Brings one answer from another thread into the frame, and goes with its object.</summary>
public sealed class SettingsCMPMainThreadCallbackDispatcher(Action<bool> callback) : Component
{
    private volatile bool _isReady;
    private bool _result;

    public void SetResult(bool result)
    {
        _result = result;
        _isReady = true;
    }

    protected override void OnLateUpdate()
    {
        if (!_isReady)
            return;
        Object.Destroy();
        callback(_result);
    }
}
