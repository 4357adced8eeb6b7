using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>Extra damage to the blocks of a boss.</summary>
public sealed class BossIncomDamage : SpareHandler<BossIncomDamage>, IProjectileCollisionHandler
{
    private double _power;

    private BossIncomDamage()
    {
    }

    /// <summary>Dressed for a shot: a spare where there is one, or else a new one.</summary>
    /// <param name="power">In percent of the shot's damage.</param>
    public static BossIncomDamage Make(double power)
    {
        var made = TakeSpare() ?? new BossIncomDamage();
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
