/*
 * Gives a shot a budget of bounces. The effect hands a handler only to shots that can ricochet; at
 * a hit the handler finds the side that was struck, passes it to the shot and spends one bounce.
 * Handlers are reused, so Make sets the count anew, and merging adds two budgets together.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

public sealed class ProjectileCollisionEffectRicochet(int count = 1) : ProjectileCollisionEffect
{
    private readonly int _count = count;

    protected override IProjectileCollisionHandler CreateHandler() => CollisionBallRicochet.Make(_count);

    protected override bool CheckedProjectile(Projectile projectile) => projectile is IRicochetProjectile;
}

/// <summary>Bounces a shot off blocks and the screen's edges, a number of times.</summary>
public sealed class CollisionBallRicochet : SpareHandler<CollisionBallRicochet>, IProjectileCollisionHandler
{
    private int _count;

    private CollisionBallRicochet()
    {
    }

    /// <summary>Dressed for a shot: a spare where there is one, or else a new one.</summary>
    public static CollisionBallRicochet Make(int count)
    {
        var made = TakeSpare() ?? new CollisionBallRicochet();
        made._count = count;
        return made;
    }

    public bool MergeCollisionHandler(IProjectileCollisionHandler handler)
    {
        if (handler is not CollisionBallRicochet other)
            return false;
        _count += other._count;
        return true;
    }

    public bool CollitionIsLife(Projectile projectile, SceneObject target, Vector2 point)
    {
        if (_count <= 0)
            return false;
        // A block's side is worked out from positions, while another target must carry a bound
        // that names it. With neither, the shot flies on and no bounce is spent.
        if ((target.Tag == Tags.Block ? SideOf(target, projectile) : target.Get<RecochetBound>()?.GetVector) is { } side)
        {
            (projectile as IRicochetProjectile)?.Recochet(side);
            _count--;
        }
        return true;
    }

    private static CollisionVector SideOf(SceneObject block, Projectile shot)
    {
        // The larger gap picks the axis: 0.2 across and 0.5 up means top or bottom, and a rising
        // shot then struck the bottom. Equal gaps count as left or right.
        var gap = Vector2.Abs(block.Position - shot.Position);
        if (gap.Y > gap.X)
            return shot.ShotDirection.Y > 0 ? CollisionVector.bottom : CollisionVector.top;
        return shot.ShotDirection.X > 0 ? CollisionVector.left : CollisionVector.right;
    }
}
