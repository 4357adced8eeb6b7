namespace Updraft.Game.Ship;

/// <summary>A skill that puts a hit handler on every shot.</summary>
public abstract class ShotSkill(SkillObj setting) : Skill(setting)
{
    protected abstract IProjectileCollisionHandler CreateHandler();

    protected sealed override void _Active() => Projectile.OnSpawnE += OnSpawn;

    protected sealed override void _Deactive() => Projectile.OnSpawnE -= OnSpawn;

    private void OnSpawn(Projectile projectile) => projectile.AddCollisionHandler(CreateHandler());
}
