/*
 * Gives the player's shots a collision handler that makes them explode.
 */
namespace Updraft.Game.Ship;

public sealed class AbilityExplosionShellSetting : AbilitySetting
{
    public override AbilityType Type => AbilityType.Explosion;

    public override Ability CreateAbiltity(Player player) => new AbilityExplosionShell(this, player);
}

public sealed class AbilityExplosionShell(AbilityExplosionShellSetting setting, Player player)
    : AbilityShotEffect(setting, player)
{
    /// <summary>
    /// Range and damage are read at the same index without clamping, so only levels 0 and 1 have
    /// entries.
    /// </summary>
    private readonly float[] _range = [0.4f, 0.75f];
    private readonly float[] _dmg = [0.5f, 1];

    protected override void Equip(Projectile shot) =>
        shot.AddCollisionHandler(CollisionExplosion.Make(_range[Level], _dmg[Level]));
}
