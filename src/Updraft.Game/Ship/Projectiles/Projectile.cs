using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>A pooled shot. A shooter takes one, spawns it, and may then give it a mover and hit effects.</summary>
public abstract class Projectile : Component, IPoolObj, IProjectileCollision
{
    protected readonly SceneObject _rootT;
    protected readonly List<IProjectileCollisionHandler> _collisionHandlers = [];

    private readonly ProjectileTag _poolTag;

    protected Projectile(ProjectileTag tag, params ReadOnlySpan<SceneObject> looks)
    {
        _poolTag = tag;
        AttachTo(_rootT = new SceneObject { Tag = Tags.Ball, Children = looks });
    }

    /// <summary>Where perks, skills and the equipment dress every new shot.</summary>
    public static Signal<Projectile> OnSpawnE { get; } = new();

    public PoolTag Tag => (PoolTag)_poolTag;
    public SceneObject? GetSceneObject => _rootT.OrNull();
    public bool IsPoolActive { get; private set; }
    public virtual Vector2 Position => _rootT.Position;

    /// <summary>The way that it was fired, in degrees from up.</summary>
    public float Angle { get; private set; }

    /// <summary>The scale of a body, or the width of a beam.</summary>
    public float Size { get; private set; }

    public AbilityType AbilityParent { get; private set; }

    /// <summary>The damage of one hit.</summary>
    public double ShootingPower { get; private set; }

    public Vector2 ShotDirection => Common.Rotation(Vector2.UnitY, Angle);

    /// <summary>Null when the tag has no pool.</summary>
    public static Projectile? Take(PoolTag tag) => PoolManager.TakeFromPool(tag) as Projectile;

    public void Spawn(Vector2 position, double damage, float size, float angle, AbilityType ability)
    {
        _rootT.Position = position;
        (ShootingPower, Angle, Size, AbilityParent) = (damage, angle, size, ability);
        for (var i = 0; i < _collisionHandlers.Count; i++)
            (_collisionHandlers[i] as ISpareHandler)?.GiveBack();
        _collisionHandlers.Clear();
        _Spawn();
        OnSpawnE?.Invoke(this);
    }

    /// <summary>After <see cref="Spawn"/>. A kind that finds its own way ignores the mover.</summary>
    public void Equip(ProjectileMoverSetting? mover, ReadOnlySpan<ProjectileCollisionEffect> effects)
    {
        if (mover is not null && this is MovedProjectile moving)
            moving.SetMoverOf(mover);
        foreach (var effect in effects)
            effect.ApplayEffect(this);
    }

    public virtual void AddCollisionHandler(IProjectileCollisionHandler handler) => _collisionHandlers.Add(handler);

    /// <summary>Does nothing to a shot that is back already.</summary>
    public void ReturnToPool()
    {
        if (IsPoolActive && !PoolManager.ReturnedToPool(this))
            _rootT.Destroy();
    }

    public void OnTakeFromPool() => IsPoolActive = true;

    public void OnStartDelayReturnedToPool() => IsPoolActive = false;

    public virtual void OnReturnedToPool() => IsPoolActive = false;

    protected virtual void _Spawn() { }

    /// <summary>Runs every handler, and answers whether any of them keeps the shot alive.</summary>
    protected bool ResolveHit(SceneObject target, Vector2 point)
    {
        var survives = false;
        for (var i = 0; i < _collisionHandlers.Count; i++)
            survives |= _collisionHandlers[i].CollitionIsLife(this, target, point);
        return survives;
    }
}
