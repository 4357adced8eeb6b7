using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>A perk that puts a hit handler on every new shot of the ship, but not on those of its allies.</summary>
public abstract class AbilityShotEffect(AbilitySetting setting, Player player) : Ability(setting, player)
{
    private Subscription _spawns;

    protected abstract void Equip(Projectile shot);

    protected override void _Actovate() => _spawns = Projectile.OnSpawnE.Subscribe(OnSpawn);

    protected override void _Deactivate() => _spawns.Cancel();

    private void OnSpawn(Projectile shot)
    {
        if (IsTaken && shot.Object.Tag != Tags.BallEnemy && shot.AbilityParent != AbilityType.Allies)
            Equip(shot);
    }
}
