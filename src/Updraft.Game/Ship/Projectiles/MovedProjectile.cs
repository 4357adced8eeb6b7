using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>A shot that a mover drives, and that ends on a hit unless a handler keeps it alive.</summary>
public abstract class MovedProjectile : FlyingProjectile, IProjectileRigidbodyMove
{
    private static readonly Func<double> ClimbBonus = static () => ProjectileMover.ClimbFactor - 1;

    private readonly ProjectileMover _straight;

    // One of each setting that it was given, since a shot is fired again and again by the same few shooters.
    private readonly List<ProjectileMover> _made = [];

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

    /// <summary>A mover of the setting, as new: the one made for an earlier flight where there is one.</summary>
    public void SetMoverOf(ProjectileMoverSetting setting)
    {
        var index = 0;
        while (index < _made.Count && _made[index].Setting != setting)
            index++;
        if (index == _made.Count)
            _made.Add(setting.CreateMover());
        else
            _made[index].Renew();
        SetMover(_made[index]);
    }

    // A homing mover holds its last target, and through it a dead run's blocks, for as long as the shot waits in the pool.
    public override void OnReturnedToPool()
    {
        base.OnReturnedToPool();
        CurrentMover = _straight;
        foreach (var made in _made)
            made.Forget();
    }

    public override void AddCollisionHandler(IProjectileCollisionHandler handler)
    {
        foreach (var held in _collisionHandlers)
        {
            if (!held.MergeCollisionHandler(handler))
                continue;
            // One put on twice has merged into itself, and is held still.
            if (handler != held)
                (handler as ISpareHandler)?.GiveBack();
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
