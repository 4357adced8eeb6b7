namespace Updraft.Game.Ship;

/// <summary>Tells a ricochet which edge of the screen it has met.</summary>
public sealed class RecochetBound(CollisionVector side) : Component
{
    private readonly CollisionVector vectorCollision = side;

    public CollisionVector GetVector => vectorCollision;
}
