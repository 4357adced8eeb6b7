namespace Updraft.Game.Run;

/// <summary>Cycles a picture through colours for as long as it is enabled.</summary>
/// <param name="duration">One whole cycle.</param>
public sealed class ImageEffectColorAnimation(Picture icon, float duration, params Rgba[] colors) : Component
{
    private readonly Picture _icon = icon;
    private readonly Rgba[] _colors = colors;
    private readonly float _duration = duration;

    protected override void OnEnable()
    {
        _icon.Color = _colors[0];
        var cycle = new Timeline().Looped().For(_icon);
        for (var i = 1; i <= _colors.Length; i++)
            cycle.Append(_icon.TweenColor(_colors[i % _colors.Length], _duration / _colors.Length));
    }

    protected override void OnDisable() => _icon.KillTweens(complete: true);
}
