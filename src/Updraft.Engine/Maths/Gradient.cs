namespace Updraft.Engine;

/// <summary>A colour over time, with colour and alpha keyed apart. Outside the keys it holds the nearest one.</summary>
public sealed class Gradient
{
    private readonly (float Time, Rgba Color)[] _colors;
    private readonly (float Time, float Alpha)[] _alphas;

    public Gradient(IEnumerable<(float Time, Rgba Color)> colors, IEnumerable<(float Time, float Alpha)> alphas)
    {
        _colors = Sorted(colors.ToArray(), (0, Rgba.White));
        _alphas = Sorted(alphas.ToArray(), (0, 1));
    }

    /// <summary>Takes the alpha keys from the colours.</summary>
    public Gradient(params (float Time, Rgba Color)[] keys)
    {
        _colors = Sorted(keys.ToArray(), (0, Rgba.White));
        _alphas = Sorted(AlphasOf(keys), (0, 1));
    }

    public static Gradient White { get; } = new((0, Rgba.White));
    public static Gradient FadeOut { get; } = new((0, Rgba.White), (1, Rgba.White.WithAlpha(0)));

    public IReadOnlyList<(float Time, Rgba Color)> ColorKeys => _colors;
    public IReadOnlyList<(float Time, float Alpha)> AlphaKeys => _alphas;

    public Rgba Evaluate(float time)
    {
        var (from, to, t) = KeySearch.Around(_colors, time);
        var color = Rgba.Lerp(_colors[from].Color, _colors[to].Color, t);
        (from, to, t) = KeySearch.Around(_alphas, time);
        return color.WithAlpha(float.Lerp(_alphas[from].Alpha, _alphas[to].Alpha, t));
    }

    // Gradients are made at the start, before anything has compiled queries over their keys, so these are plain loops. Keys
    // of the same time keep their order. The keys are the gradient's own copy, sorted in place.
    private static (float Time, T Value)[] Sorted<T>((float Time, T Value)[] keys, (float Time, T Value) none)
    {
        if (keys.Length == 0)
            return [none];
        for (var i = 1; i < keys.Length; i++)
        {
            var key = keys[i];
            var j = i - 1;
            for (; j >= 0 && keys[j].Time.CompareTo(key.Time) > 0; j--)
                keys[j + 1] = keys[j];
            keys[j + 1] = key;
        }
        return keys;
    }

    private static (float Time, float Alpha)[] AlphasOf((float Time, Rgba Color)[] keys)
    {
        var alphas = new (float Time, float Alpha)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            alphas[i] = (keys[i].Time, keys[i].Color.A);
        return alphas;
    }
}
