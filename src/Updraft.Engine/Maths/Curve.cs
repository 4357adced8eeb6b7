namespace Updraft.Engine;

/// <summary>A value through keys in rising time. Outside the keys it holds the nearest one.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
        _isSmooth = isSmooth;
    }

    public IReadOnlyList<(float Time, float Value)> Keys => _keys;

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, false);

    /// <summary>Has no corners, and is level at its ends and at every peak.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, true);

    public float Evaluate(float time)
    {
        var (from, to, t) = KeySearch.Around(_keys, time);
        var (a, b) = (_keys[from].Value, _keys[to].Value);
        if (!_isSmooth)
            return float.Lerp(a, b, t);

        var span = _keys[to].Time - _keys[from].Time;
        return float.Lerp(a, b, t * t * (3 - 2 * t)) + span * t * (1 - t) * (SlopeAt(from) * (1 - t) - SlopeAt(to) * t);
    }

    // The harmonic mean of the two neighbouring slopes never overshoots a key.
    private float SlopeAt(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return 0;
        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) => (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
}
