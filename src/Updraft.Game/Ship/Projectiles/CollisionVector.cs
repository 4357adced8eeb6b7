namespace Updraft.Game.Ship;

/// <summary>The side that a ricochet bounces from.</summary>
public enum CollisionVector
{
    left = 0,
    right = 1,
    top = 2,
    bottom = 3,
}
