namespace Updraft.Engine;

/// <summary>Maps a tween's time, from 0 to 1, to its progress. <see cref="Curve.Evaluate"/> serves as one too.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float OutSine(float t) => 1 - InSine(1 - t);

    public static float InOutSine(float t) => InOut(InSine, t);

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InQuart(float t) => t * t * t * t;

    public static float OutQuart(float t) => 1 - InQuart(1 - t);

    public static float InOutQuart(float t) => InOut(InQuart, t);

    public static float InBack(float t) => t * t * (t + Overshoot * (t - 1));

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float InBounce(float t) => 1 - OutBounce(1 - t);

    public static float OutBounce(float t)
    {
        // A fall and three bounces, each half as long and a quarter as high as the one before.
        var x = t * 2.75f;
        var (peakTime, peakHeight) = x < 1 ? (0f, 1f) : x < 2 ? (1.5f, 1 / 4f) : x < 2.5f ? (2.25f, 1 / 16f) : (2.625f, 1 / 64f);
        return 1 - peakHeight + (x - peakTime) * (x - peakTime);
    }

    private static float InOut(Easing easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
