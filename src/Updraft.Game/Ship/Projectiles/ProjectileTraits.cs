/*
 * Lets callers dress a shot without knowing its class. A shot implements only the traits it
 * supports, and a caller such as ColorBolls casts to the trait and passes over shots without it.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

// What perks, skills and the equipment can ask of a projectile.

public interface IProjectileCollision
{
    void AddCollisionHandler(IProjectileCollisionHandler handler);
}

public interface IProjectileRigidbodyMove
{
    Body Body { get; }
    SceneObject Transform { get; }
    float Size { get; }
    ProjectileMover CurrentMover { get; }

    /// <summary>
    /// MovedProjectile starts the mover at once, along the direction of the shot.
    /// </summary>
    void SetMover(ProjectileMover mover);

    void ReturnToPool();
}

public interface IRicochetProjectile
{
    void Recochet(CollisionVector vector);
}

public interface IProjectileColorChange
{
    void SetColor(Rgba color);
}

public interface IProjectileIconChange
{
    void SetSprite(Sprite? sprite);
}

public interface IProjectileTrailChange
{
    void SetTrail(RarenessItem rareness, Sprite? icon, Rgba color);
}
