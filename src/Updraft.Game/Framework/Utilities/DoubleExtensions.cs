namespace Updraft.Game.Framework;

public static class DoubleExtensions
{
    /// <summary>Halves go to the even digit.</summary>
    public static float Round(this float value, int digits) => MathF.Round(value, digits, MidpointRounding.ToEven);
}
