namespace Updraft.Engine;

/// <summary>A colour over time, with colour and alpha keyed apart. Outside the keys it holds the nearest one.</summary>
public sealed class Gradient
{
    private readonly (float Time, Rgba Color)[] _colors;
    private readonly (float Time, float Alpha)[] _alphas;

    public Gradient(IEnumerable<(float Time, Rgba Color)> colors, IEnumerable<(float Time, float Alpha)> alphas)
    {
        _colors = [.. colors.OrderBy(key => key.Time).DefaultIfEmpty((0, Rgba.White))];
        _alphas = [.. alphas.OrderBy(key => key.Time).DefaultIfEmpty((0, 1))];
    }

    /// <summary>Takes the alpha keys from the colours.</summary>
    public Gradient(params (float Time, Rgba Color)[] keys)
        : this(keys, keys.Select(key => (key.Time, key.Color.A)))
    {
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
}
