namespace Updraft.Game.Ship;

/// <summary>An authored hit effect, which gives each shot a handler: one of its own where the handler keeps state.</summary>
public abstract class ProjectileCollisionEffect
{
    public void ApplayEffect(Projectile projectile)
    {
        if (CheckedProjectile(projectile))
            projectile.AddCollisionHandler(CreateHandler());
    }

    protected abstract IProjectileCollisionHandler CreateHandler();

    protected virtual bool CheckedProjectile(Projectile projectile) => true;
}
