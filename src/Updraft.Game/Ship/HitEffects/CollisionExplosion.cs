using Updraft.Game.Run;

namespace Updraft.Game.Ship;

public sealed class ProjectileCollisionEffectExplosionShell(float range = 0.4f, float power = 0.5f) : ProjectileCollisionEffect
{
    private readonly float _range = range;
    private readonly float _power = power;

    protected override IProjectileCollisionHandler CreateHandler() => CollisionExplosion.Make(_range, _power);
}

/// <summary>Hurts the blocks around the one that was hit: within a range in cells, by a part of the shot's damage.</summary>
public sealed class CollisionExplosion : SpareHandler<CollisionExplosion>, IProjectileCollisionHandler
{
    private float _range;
    private float _dmg;

    private CollisionExplosion()
    {
    }

    /// <summary>Dressed for a shot: a spare where there is one, or else a new one.</summary>
    public static CollisionExplosion Make(float range, float dmg)
    {
        var made = TakeSpare() ?? new CollisionExplosion();
        (made._range, made._dmg) = (range, dmg);
        return made;
    }

    public bool MergeCollisionHandler(IProjectileCollisionHandler handler)
    {
        if (handler is not CollisionExplosion other)
            return false;
        (_range, _dmg) = (Math.Max(_range, other._range), Math.Max(_dmg, other._dmg));
        return true;
    }

    public bool CollitionIsLife(Projectile projectile, SceneObject target, Vector2 point)
    {
        if (target.Tag != Tags.Block)
            return false;
        var radius = _range * BlockGenerator.BaseBlockSize;
        Blast.Hurt(projectile, target.Get<Block>(), point, radius, power: 1, shareOfOthers: _dmg);
        EffectManager.Explosion(point, radius);
        return false;
    }
}
