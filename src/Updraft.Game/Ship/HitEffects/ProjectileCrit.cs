using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>Now and then, a heavy hit on every block nearby. Each of several rolls by itself.</summary>
/// <param name="chance">From 0 to 1.</param>
/// <param name="range">In widths of the block that was hit.</param>
public sealed class ProjectileCrit(float chance, double power, float range) : IProjectileCollisionHandler
{
    /// <summary>From the middle of a block to its corner, in widths.</summary>
    private const float BlockReach = 0.7f;

    private readonly float _chance = chance;
    private readonly double _power = power;
    private readonly float _range = range;

    public bool MergeCollisionHandler(IProjectileCollisionHandler handler) => false;

    public bool CollitionIsLife(Projectile projectile, SceneObject target, Vector2 point)
    {
        if (target.Get<Block>() is null || Dice.Play.Range(0f, 1f) > _chance)
            return false;

        // A block that breaks may leave new ones behind.
        var (width, blocks) = (target.Scale.X, Block.ActiveBlock);
        for (int i = 0, count = blocks.Count; i < count; i++)
        {
            if (Vector2.Distance(point, blocks[i].Position) <= width * (_range + BlockReach))
                blocks[i].ApplyDamage(projectile.ShootingPower * _power, projectile.AbilityParent);
        }
        EffectManager.Crit(point, width * _range);
        return false;
    }
}
