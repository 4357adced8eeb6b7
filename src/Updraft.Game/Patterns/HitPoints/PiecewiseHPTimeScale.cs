namespace Updraft.Game.Patterns;

/// <summary>Blocks toughen fast in the first minute, while perks come quickly, and slowly after it.</summary>
public static class PiecewiseHPTimeScale
{
    public const double D1 = 1.036935;
    public const double D2 = 1.009109;
    public const float TBreak = 60;

    public static double Scale(float t) => t <= TBreak ? Math.Pow(D1, t) : Math.Pow(D1, TBreak) * Math.Pow(D2, t - TBreak);
}
