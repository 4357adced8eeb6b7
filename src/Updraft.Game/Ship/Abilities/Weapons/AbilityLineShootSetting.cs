/*
 * Holds the tables of the line-firing main gun, one entry per level and read side by side by
 * AbilityLineShoot. It shares the Front type with the other main gun.
 */
namespace Updraft.Game.Ship;

public sealed class AbilityLineShootSetting(ProjectileTag projectile) : AbilityWeaponSetting
{
    private readonly ProjectileTag _projectile = projectile;
    private readonly ProjectileCollisionEffect[] _collisionEffects = [];
    /// <summary>
    /// Counts from 1 to 3 fit the nose and the two points beside it, from which AbilityFrontGun
    /// slices its muzzles.
    /// </summary>
    private readonly int[] _countBallInLevel = [1, 2, 3, 1, 2, 1, 2];
    private readonly float[] _scaleInLevel = [0.1f, 0.1f, 0.1f, 0.15f, 0.15f, 0.2f, 0.2f];
    private readonly double[] _powerInLevel = [1, 0.75, 0.75, 3.5, 3.5, 12, 12];
    private readonly float[] _speedInLevel = [1, 1, 1, 1, 1, 1, 1];

    public override AbilityType Type => AbilityType.Front;
    public ProjectileTag Projectile => _projectile;
    public ProjectileCollisionEffect[] CollisionEffects { get => _collisionEffects; init => _collisionEffects = value; }
    /// <summary>
    /// A table set here replaces the default whole. The gun indexes it directly by Level, so a
    /// table with fewer entries than there are levels throws.
    /// </summary>
    public int[] CountBallInLevel { get => _countBallInLevel; init => _countBallInLevel = value; }
    public float[] ScaleInLevel { get => _scaleInLevel; init => _scaleInLevel = value; }
    public double[] PowerInLevel { get => _powerInLevel; init => _powerInLevel = value; }
    public float[] SpeedInLevel { get => _speedInLevel; init => _speedInLevel = value; }

    public override Ability CreateAbiltity(Player player) => new AbilityLineShoot(this, player);
}
