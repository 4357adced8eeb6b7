/*
 * Fires straight up from one to three front muzzles, as a fixed table indexed by Level says. The
 * base classes time the volleys and pick the muzzles, and ShotE tells listeners of each volley.
 */
namespace Updraft.Game.Ship;

public sealed class AbilityForwardShootSetting(ProjectileTag projectile) : AbilityWeaponSetting
{
    private readonly ProjectileTag _projectile = projectile;

    public override AbilityType Type => AbilityType.Front;
    public ProjectileTag Projectile => _projectile;

    public override Ability CreateAbiltity(Player player) => new AbilityForwardShoot(this, player);
}

/// <summary>The main gun.</summary>
public sealed class AbilityForwardShoot(AbilityForwardShootSetting setting, Player player) : AbilityFrontGun(setting, player)
{
    /// <summary>
    /// Power is for each projectile, so level 1 deals 2 x 0.75 = 1.5 in all and level 2 deals 2.25.
    /// </summary>
    private static readonly (int Count, float Size, double Power)[] Levels =
        [(1, 1, 1), (2, 1, 0.75), (3, 1, 0.75), (1, 1.5f, 3.5), (2, 1.5f, 3.5), (1, 2, 12), (2, 2, 12)];

    private readonly PoolTag _projectile = (PoolTag)setting.Projectile;

    public static Signal ShotE { get; } = new();

    protected override double PowerFactor => Levels[Level].Power;

    protected override void Fire(double damage)
    {
        foreach (var muzzle in Muzzles(Levels[Level].Count))
            Projectile.Take(_projectile)?.Spawn(muzzle.Position, damage, Levels[Level].Size, 0, Type);
        // Raised once a volley, however many projectiles the pool gave.
        ShotE?.Invoke();
    }
}
