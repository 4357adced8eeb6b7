namespace Updraft.Game.Run;

/// <summary>What a thing on the field is, to whatever touches it.</summary>
public static class Tags
{
    public const string Block = "Block";
    public const string Bound = "Bound";
    public const string Ball = "Ball";
    public const string BallEnemy = "BallEnemy";
    public const string PowerUp = "PowerUp";
    public const string Player = "Player";
}
