namespace Updraft.Game.Screens;

/// <summary>
/// Holding four fingers on the screen shows or hides the log every five seconds. A mouse is one pointer, so on the desktop
/// the count never reaches four and the log stays on its key.
/// </summary>
public sealed class LogFingerHold(Widget log) : Component
{
    public const double TimeWait = 5.0;
    private const int Fingers = 4;

    private readonly Widget _log = log;
    private double _timeStart;
    private int _heldBefore;

    /// <summary>Pointers down this frame: the desktop has one.</summary>
    private static int HeldPointers => Input.PointerHeld ? 1 : 0;

    /// <summary>One frame with this many pointers down. Answers whether the log flips now.</summary>
    public bool Step(int held, double now)
    {
        var began = held >= Fingers && _heldBefore < Fingers;
        _heldBefore = held;
        if (held < Fingers)
            return false;
        if (began || now - _timeStart <= TimeWait)
        {
            if (began)
                _timeStart = now;
            return false;
        }
        _timeStart = now;
        return true;
    }

    protected override void OnUpdate()
    {
        if (Step(HeldPointers, Clock.RealTime) && DebugPanels.IsAllowed)
            _log.Active = !_log.Active;
    }
}
