/*
 * Fires from the same front muzzles as the other main gun, but with two projectiles at each and
 * with numbers that come from the setting's tables. Each projectile is spawned first and then
 * given the setting's collision effects, and ShotE follows once the whole volley is out.
 */
namespace Updraft.Game.Ship;

/// <summary>Another main gun, which fires a pair of instant lines from each muzzle.</summary>
public sealed class AbilityLineShoot(AbilityLineShootSetting setting, Player player) : AbilityFrontGun(setting, player)
{
    private const int ShotsPerMuzzle = 2;
    private const float Spread = 5;

    private readonly AbilityLineShootSetting _setting = setting;
    private readonly PoolTag _projectile = (PoolTag)setting.Projectile;

    public static Signal ShotE { get; } = new();

    protected override float SpeedFactor => _setting.SpeedInLevel[Level];
    protected override double PowerFactor => _setting.PowerInLevel[Level] / ShotsPerMuzzle;

    protected override void Fire(double damage)
    {
        foreach (var muzzle in Muzzles(_setting.CountBallInLevel[Level]))
        {
            for (var i = 0; i < ShotsPerMuzzle; i++)
            {
                var shot = Projectile.Take(_projectile);
                shot?.Spawn(muzzle.Position, damage, _setting.ScaleInLevel[Level], Spread, Type);
                shot?.Equip(mover: null, _setting.CollisionEffects);
            }
        }
        ShotE?.Invoke();
    }
}
