namespace Updraft.Game.Ship;

/// <summary>A kind of projectile. Its number is the key of its pool.</summary>
public enum ProjectileTag
{
    Ball = 100,
    Laser = 101,
    BallSin = 102,
    Line = 103,
    Boomerang = 104,
    Rocket = 105,
    RocketFast = 106,
    LineV2 = 107,
    Laser_Projectile = 108,
}
