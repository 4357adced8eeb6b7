/*
 * Multiplies hit points by 1.0183 for each second, compounding from 1 at time 0.
 */
namespace Updraft.Game.Patterns;

public static class LegacyHPTimeScale
{
    public const double Difficulty = 1.0183;

    public static double Scale(float t) => Math.Pow(Difficulty, t);
}
