using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>Extra damage to the blocks of a boss.</summary>
/// <param name="power">In percent of the shot's damage.</param>
public sealed class BossIncomDamage(double power) : SpareHandler<BossIncomDamage>, IProjectileCollisionHandler
{
    private double _power = power / 100;

    /// <summary>As the constructor, from a spare where there is one.</summary>
    public static BossIncomDamage Make(double power)
    {
        if (TakeSpare() is not { } made)
            return new BossIncomDamage(power);
        made._power = power / 100;
        return made;
    }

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
