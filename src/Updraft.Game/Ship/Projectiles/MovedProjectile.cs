using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>A shot that a mover drives, and that ends on a hit unless a handler keeps it alive.</summary>
public abstract class MovedProjectile : FlyingProjectile, IProjectileRigidbodyMove
{
    private static readonly Func<double> ClimbBonus = static () => ProjectileMover.ClimbFactor - 1;

    private readonly ProjectileMover _straight;

    /// <param name="straight">How it flies when its shooter gives it no mover.</param>
    protected MovedProjectile(
        ProjectileTag tag, float radius, ProjectileMoverSettingDirection straight, params ReadOnlySpan<SceneObject> looks)
        : base(tag, radius, looks) => CurrentMover = _straight = straight.CreateMover();

    public Body Body => _rb2D;
    public SceneObject Transform => _rootT;
    public ProjectileMover CurrentMover { get; private set; }

    protected virtual bool HitsBounds => true;

    public void SetMover(ProjectileMover mover)
    {
        CurrentMover = mover;
        mover.StartMove(this, ShotDirection);
        mover.SpeedMultiplier.AddMultiplierProcentAdditive(ClimbBonus);
    }

    // A homing mover holds its last target, and through it a dead run's blocks, for as long as the shot waits in the pool.
    public override void OnReturnedToPool()
    {
        base.OnReturnedToPool();
        CurrentMover = _straight;
    }

    public override void AddCollisionHandler(IProjectileCollisionHandler handler)
    {
        foreach (var held in _collisionHandlers)
        {
            if (held.MergeCollisionHandler(handler))
                return;
        }
        _collisionHandlers.Add(handler);
    }

    protected override void _Spawn()
    {
        _rootT.Scale = new Vector2(Size);
        SetMover(_straight);
    }

    protected override void Fly(float seconds) => CurrentMover.Update(seconds);

    protected override void Touch(SceneObject other)
    {
        if (other.Tag == Tags.Block && other.Get<Block>() is { IsLife: true } block)
            Hit(block);
        else if (other.Tag != Tags.Bound || !HitsBounds)
            return;

        if (!ResolveHit(other, Position))
            End();
    }

    protected virtual void Hit(Block block) => block.ApplyDamage(ShootingPower, AbilityParent);
}
