namespace Updraft.Game.Ship;

/// <summary>A skill that puts a hit handler on every shot.</summary>
public abstract class ShotSkill(SkillObj setting) : Skill(setting)
{
    private Subscription _spawns;

    protected abstract IProjectileCollisionHandler CreateHandler();

    protected sealed override void _Active() => _spawns = Projectile.OnSpawnE.Subscribe(OnSpawn);

    protected sealed override void _Deactive() => _spawns.Cancel();

    private void OnSpawn(Projectile projectile) => projectile.AddCollisionHandler(CreateHandler());
}
