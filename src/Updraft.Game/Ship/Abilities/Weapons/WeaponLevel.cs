namespace Updraft.Game.Ship;

/// <summary>One row of a fixed weapon's table: a shot for each of its angles, in degrees from up.</summary>
internal readonly record struct WeaponLevel(float Size, double Power, params float[] Angles)
{
    public static readonly float[] Single = [0];
    public static readonly float[] FanOfThree = [0, 15, -15];
    public static readonly float[] FanOfFive = [0, 10, -10, 20, -20];
}
