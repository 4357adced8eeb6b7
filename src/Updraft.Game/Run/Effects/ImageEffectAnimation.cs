namespace Updraft.Game.Run;

/// <summary>Pulses a picture's size and colour for as long as it is enabled, and may spin it.</summary>
/// <param name="scale">At rest, and at the height of the pulse.</param>
/// <param name="duration">One pulse, out and back.</param>
public sealed class ImageEffectAnimation(Picture icon, Rgba start, Rgba end, Vector2 scale, float duration) : Component
{
    private readonly Picture _icon = icon;
    private readonly Rgba _start = start;
    private readonly Rgba _end = end;
    private readonly Vector2 _scale = scale;
    private readonly float _duration = duration;
    private readonly Between _randomDelay;
    private readonly bool _isRotation;
    private readonly float _rotationTime = 1;

    /// <summary>Keeps a group of pictures from pulsing in step.</summary>
    public Between RandomDelay { init => _randomDelay = value; }

    public float SecondsPerTurn { init => (_isRotation, _rotationTime) = (true, value); }

    protected override void OnEnable()
    {
        _icon.KillTweens(complete: true);
        (_icon.Color, _icon.Scale) = (_start, new Vector2(_scale.X));

        var (delay, half) = (Dice.Looks.Range(_randomDelay), _duration / 2);
        new Timeline()
            .Append(_icon.TweenScale(_scale.Y, half)).Join(_icon.TweenColor(_end, half))
            .Append(_icon.TweenScale(_scale.X, half)).Join(_icon.TweenColor(_start, half))
            .Delayed(delay).Looped().For(_icon);
        // Half turns, so that the spin eases twice a turn like the pulse.
        if (_isRotation)
        {
            new Timeline()
                .Append(_icon.TweenRotation(180, _rotationTime / 2).From(0))
                .Append(_icon.TweenRotation(360, _rotationTime / 2))
                .Delayed(delay).Looped().For(_icon);
        }
    }

    protected override void OnDisable() => _icon.KillTweens(complete: true);
}
