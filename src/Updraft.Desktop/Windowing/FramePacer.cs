namespace Updraft.Desktop;

/// <summary>Holds frames to a rate where the display does not: it is faster, has no vertical sync, or is not drawn to.</summary>
internal sealed class FramePacer(TimeProvider time)
{
    private long _due;

    /// <param name="rate">Frames per second; 0 or less leaves the pace to the display.</param>
    public void Wait(int rate)
    {
        if (rate <= 0)
            return;

        // One late frame may be made up for, so a display of the same rate is never slept through.
        var (now, period) = (time.GetTimestamp(), time.TimestampFrequency / rate);
        _due = Math.Max(_due + period, now - period);
        if (_due > now)
            Thread.Sleep(time.GetElapsedTime(now, _due));
    }
}
