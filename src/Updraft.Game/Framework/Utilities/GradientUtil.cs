namespace Updraft.Game.Framework;

/// <summary>Blends of two gradients. Each call makes a new one.</summary>
public static class GradientUtil
{
    public static Gradient Lerp(Gradient a, Gradient b, float t) => Lerp(a, b, t, noAlpha: false, noColor: false);

    public static Gradient LerpNoAlpha(Gradient a, Gradient b, float t) => Lerp(a, b, t, noAlpha: true, noColor: false);

    public static Gradient LerpNoColor(Gradient a, Gradient b, float t) => Lerp(a, b, t, noAlpha: false, noColor: true);

    /// <summary>The switches only choose which key times are sampled: colour and alpha are blended at each.</summary>
    /// <remarks>Plain loops, since the start blends gradients before anything else has compiled queries over their keys.</remarks>
    public static Gradient Lerp(Gradient a, Gradient b, float t, bool noAlpha, bool noColor)
    {
        var times = new List<float>();
        if (!noColor)
        {
            AddColorTimes(times, a);
            AddColorTimes(times, b);
        }
        if (!noAlpha)
        {
            AddAlphaTimes(times, a);
            AddAlphaTimes(times, b);
        }

        var share = Maths.Clamp01(t);
        var keys = new (float Time, Rgba Color)[times.Count];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = (times[i], Rgba.Lerp(a.Evaluate(times[i]), b.Evaluate(times[i]), share));
        return new Gradient(keys);
    }

    private static void AddColorTimes(List<float> times, Gradient gradient)
    {
        foreach (var (time, _) in gradient.ColorKeys)
            AddOnce(times, time);
    }

    private static void AddAlphaTimes(List<float> times, Gradient gradient)
    {
        foreach (var (time, _) in gradient.AlphaKeys)
            AddOnce(times, time);
    }

    private static void AddOnce(List<float> times, float time)
    {
        if (!times.Contains(time))
            times.Add(time);
    }
}
