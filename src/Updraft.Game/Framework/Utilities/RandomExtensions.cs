namespace Updraft.Game.Framework;

public static class RandomExtensions
{
    /// <param name="value">A percentage: 100 always passes, 0 never.</param>
    public static bool CheckChance(this float value) => value >= Dice.Play.Range(0.01f, 100f);

    /// <summary>Takes the decimals alone as the chance: 2.3 passes three times in ten.</summary>
    public static bool CheckChanceWithDecimals(this float value) => Dice.Play.Range(0f, 100f) <= value % 1 * 100;

    /// <summary>Adds one with the chance of the decimals, which stay: 2.3 becomes 3.3 three times in ten.</summary>
    public static float IncreaseOnCheckChanceDecimals(this float value) => value.CheckChanceWithDecimals() ? value + 1 : value;
}
