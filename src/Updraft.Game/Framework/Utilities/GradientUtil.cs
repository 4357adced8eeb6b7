namespace Updraft.Game.Framework;

/// <summary>Blends of two gradients. Each call makes a new one.</summary>
public static class GradientUtil
{
    public static Gradient Lerp(Gradient a, Gradient b, float t) => Lerp(a, b, t, noAlpha: false, noColor: false);

    public static Gradient LerpNoAlpha(Gradient a, Gradient b, float t) => Lerp(a, b, t, noAlpha: true, noColor: false);

    public static Gradient LerpNoColor(Gradient a, Gradient b, float t) => Lerp(a, b, t, noAlpha: false, noColor: true);

    /// <summary>The switches only choose which key times are sampled: colour and alpha are blended at each.</summary>
    public static Gradient Lerp(Gradient a, Gradient b, float t, bool noAlpha, bool noColor)
    {
        var times = new List<float>();
        if (!noColor)
            times.AddRange(a.ColorKeys.Concat(b.ColorKeys).Select(key => key.Time));
        if (!noAlpha)
            times.AddRange(a.AlphaKeys.Concat(b.AlphaKeys).Select(key => key.Time));

        var share = Maths.Clamp01(t);
        return new Gradient([.. times.Distinct().Select(time => (time, Rgba.Lerp(a.Evaluate(time), b.Evaluate(time), share)))]);
    }
}
