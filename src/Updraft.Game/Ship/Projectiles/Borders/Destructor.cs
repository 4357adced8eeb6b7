using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>A zone beyond the screen that removes shots and pickups as they enter it, and blocks as they leave it.</summary>
public sealed class Destructor(bool destroyBalls = true, bool destroyBlocks = false, bool destroyPowerUps = false)
    : Component, IContactListener
{
    private readonly bool _destroyBalls = destroyBalls;
    private readonly bool _destroyBlocks = destroyBlocks;
    private readonly bool _destroyPowerUps = destroyPowerUps;

    void IContactListener.OnContactEnter(Hitbox other)
    {
        var tag = other.Object.Tag;
        if (_destroyBalls && tag is Tags.Ball or Tags.BallEnemy || _destroyPowerUps && tag == Tags.PowerUp)
            other.Object.Get<IDestruct>()?.BorderCollision();
    }

    void IContactListener.OnContactExit(Hitbox other)
    {
        if (_destroyBlocks && other.Object.Tag == Tags.Block)
            other.Object.Get<IDestruct>()?.BorderCollision();
    }
}
