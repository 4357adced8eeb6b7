namespace Updraft.Game.Framework;

/// <summary>
/// Tells when a countdown reaches a new whole second, so that a clock read every frame writes its text once a second.
/// </summary>
public sealed class CountdownSecond
{
    private long _shown = long.MinValue;

    /// <summary>True once per whole second of what is left, and at the first call.</summary>
    public bool IsNew(TimeSpan left)
    {
        var second = (long)left.TotalSeconds;
        if (second == _shown)
            return false;
        _shown = second;
        return true;
    }

    /// <summary>The next call answers true, as when the text's form has changed.</summary>
    public void Forget() => _shown = long.MinValue;
}
