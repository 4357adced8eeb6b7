namespace Tessaly;

/// <summary>Sets the defaults of every tween.</summary>
public sealed class TweenManager : IAutoLoadable
{
    private const int TweenCapacity = 500;
    private const int SequenceCapacity = 100;

    static TweenManager()
    {
        // Tweens play on through a pause: only the time scale stops them.
        Events.ApplicationResumed.Subscribe(static () => { });
        Events.ApplicationPaused.Subscribe(static () => { });

        Tweens.Reserve(TweenCapacity + SequenceCapacity);
        Tweens.DefaultEase = Ease.Linear;
    }
}
