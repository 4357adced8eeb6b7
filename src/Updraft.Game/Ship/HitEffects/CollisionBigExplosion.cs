using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>Now and then, an explosion stronger than the shot.</summary>
/// <param name="chance">From 0 to 1.</param>
/// <param name="range">In cells.</param>
public sealed class CollisionBigExplosion(float chance, double power, float range)
    : SpareHandler<CollisionBigExplosion>, IProjectileCollisionHandler
{
    private float _chance = chance;
    private double _power = power;
    private float _range = range;

    /// <summary>As the constructor, from a spare where there is one.</summary>
    public static CollisionBigExplosion Make(float chance, double power, float range)
    {
        if (TakeSpare() is not { } made)
            return new CollisionBigExplosion(chance, power, range);
        (made._chance, made._power, made._range) = (chance, power, range);
        return made;
    }

    public bool MergeCollisionHandler(IProjectileCollisionHandler handler)
    {
        if (handler is not CollisionBigExplosion other)
            return false;
        (_chance, _range, _power) = (_chance + other._chance, Math.Max(_range, other._range), Math.Max(_power, other._power));
        return true;
    }

    public bool CollitionIsLife(Projectile projectile, SceneObject target, Vector2 point)
    {
        if (target.Get<Block>() is null || Dice.Play.Range(0f, 1f) >= _chance)
            return false;
        var radius = _range * BlockGenerator.BaseBlockSize;
        Blast.Hurt(projectile, target, point, radius, _power, shareOfOthers: 1);
        EffectManager.Crit(point, radius);
        return false;
    }
}
