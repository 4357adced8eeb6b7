using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>Now and then, an explosion stronger than the shot.</summary>
public sealed class CollisionBigExplosion : SpareHandler<CollisionBigExplosion>, IProjectileCollisionHandler
{
    private float _chance;
    private double _power;
    private float _range;

    private CollisionBigExplosion()
    {
    }

    /// <summary>Dressed for a shot: a spare where there is one, or else a new one.</summary>
    /// <param name="chance">From 0 to 1.</param>
    /// <param name="power">A factor on the shot's damage.</param>
    /// <param name="range">In cells.</param>
    public static CollisionBigExplosion Make(float chance, double power, float range)
    {
        var made = TakeSpare() ?? new CollisionBigExplosion();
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
        if (target.Get<Block>() is not { } hit || Dice.Play.Range(0f, 1f) >= _chance)
            return false;
        var radius = _range * BlockGenerator.BaseBlockSize;
        Blast.Hurt(projectile, hit, point, radius, _power, shareOfOthers: 1);
        EffectManager.Crit(point, radius);
        return false;
    }
}
