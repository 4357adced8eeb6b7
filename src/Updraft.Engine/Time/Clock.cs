namespace Updraft.Engine;

/// <summary>Frame time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so a stall slows the game and never makes it jump.</summary>
    public const float MaxFrame = 0.1f;

    private static double _unstepped;
    private static float _frameDelta;
    private static bool _inFixedStep;

    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;
    public static long Frame { get; private set; }
    public static float Time => (float)PreciseTime;
    public static float RealTime => (float)PreciseRealTime;

    /// <summary>The game time that this frame covers, or this fixed step while one runs.</summary>
    public static float Delta => _inFixedStep ? FixedStep : _frameDelta;

    public static float RealDelta { get; private set; }

    internal static double PreciseTime { get; private set; }
    internal static double PreciseRealTime { get; private set; }

    /// <summary>How far the frame has come towards the next fixed step, from 0 to 1.</summary>
    internal static float StepFraction => Maths.Clamp01((float)(_unstepped / FixedStep));

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, MaxFrame);
        _frameDelta = RealDelta * Scale;
        PreciseRealTime += RealDelta;
        PreciseTime += _frameDelta;
        _unstepped += _frameDelta;
    }

    internal static bool BeginFixedStep()
    {
        _inFixedStep = Scale > 0 && _unstepped >= FixedStep;
        if (_inFixedStep)
            _unstepped -= FixedStep;
        return _inFixedStep;
    }

    internal static void EndFixedStep() => _inFixedStep = false;
}
