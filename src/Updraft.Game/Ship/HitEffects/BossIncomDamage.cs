using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>Extra damage to the blocks of a boss.</summary>
/// <param name="power">In percent of the shot's damage.</param>
public sealed class BossIncomDamage(double power) : IProjectileCollisionHandler
{
    private double _power = power / 100;

    public bool MergeCollisionHandler(IProjectileCollisionHandler handler)
    {
        if (handler is not BossIncomDamage other)
            return false;
        _power += other._power;
        return true;
    }

    public bool CollitionIsLife(Projectile projectile, SceneObject target, Vector2 point)
    {
        if (target.Get<Block>() is { IsBoss: true } block)
            block.ApplyDamage(projectile.ShootingPower * _power, projectile.AbilityParent);
        return false;
    }
}
