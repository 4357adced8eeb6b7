/*
 * Answers a hit on a block by taking fragments from the pool in two passes, one from each end of
 * the fan. It answers false whatever was hit, so it does not keep the shot flying by itself. The
 * fragments inherit the parent's power and ability, scaled by the shared setting.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>Throws a fragment into each sector of a fan, working in from both its ends.</summary>
public sealed class CollisionFragments(ProjectileCollisionEffectFragments setting) : IProjectileCollisionHandler
{
    /// <summary>How far behind the hit the fragments start, in cells.</summary>
    private const float Setback = 0.3f;

    private readonly ProjectileCollisionEffectFragments _setting = setting;

    public bool MergeCollisionHandler(IProjectileCollisionHandler handler) => false;

    public bool CollitionIsLife(Projectile projectile, SceneObject target, Vector2 point)
    {
        if (target.Tag == Tags.Block)
        {
            Sweep(projectile, way: 1);
            Sweep(projectile, way: -1);
        }
        return false;
    }

    private void Sweep(Projectile parent, int way)
    {
        var heading = Common.Rotation(Vector2.UnitY, parent.Object.Rotation);
        var origin = parent.Position - heading * BlockGenerator.BaseBlockSize * Setback;
        var size = _setting.Scale * (_setting.IsScaleRoot ? parent.Size : 1);
        var sector = Math.Abs(_setting.Angle) / _setting.Count;
        for (var i = 0; i < (_setting.Count + 1) / 2; i++)
        {
            // With a count of 4 over 360 degrees a sector is 90 wide: way 1 draws from -180 to
            // -90, then from -90 to 0, and way -1 mirrors that from 180 down to 0.
            var angle = way * (sector * (i + Dice.Play.Range(0f, 1f)) - _setting.Angle / 2);
            var fragment = Projectile.Take((PoolTag)_setting.Tag);
            fragment?.Spawn(origin, parent.ShootingPower * _setting.Dmg, size, angle, parent.AbilityParent);
            // Equipping follows the spawn, because a shot gives back its old handlers when it is
            // spawned again.
            fragment?.Equip(_setting.Mover, _setting.Collisions);
        }
    }
}
