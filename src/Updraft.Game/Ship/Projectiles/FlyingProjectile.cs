using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>A shot with a body, which moves in the fixed step and hurts what it touches on the screen.</summary>
public abstract class FlyingProjectile : Projectile, IPoolObjFixedUpdate, IContactListener, IDestruct
{
    private const float HitMargin = 0.1f;
    private const float ShrinkPerBounce = 0.85f;

    protected readonly Body _rb2D = new();

    /// <param name="radius">At size 1.</param>
    protected FlyingProjectile(ProjectileTag tag, float radius, params ReadOnlySpan<SceneObject> looks)
        : base(tag, looks) =>
        _rootT.With(_rb2D, new CircleHitbox { Radius = radius, IsTrigger = true, Layer = ContactLayers.Projectile });

    /// <summary>How far it may stray beyond the screen, in world units.</summary>
    protected abstract float ScreenMargin { get; }

    /// <summary>It neither moves nor hits any more.</summary>
    protected virtual bool IsSpent => !IsPoolActive;

    public void PoolObjFixedUpdate()
    {
        if (IsSpent)
            return;
        Fly(Clock.FixedStep);
        if (!IsSpent && !CameraBounds.InScreen(Position, ScreenMargin))
            End();
    }

    public void BorderCollision() => ReturnToPool();

    void IContactListener.OnContactEnter(Hitbox other)
    {
        if (!IsSpent && CameraBounds.InScreen(Position, HitMargin))
            Touch(other.Object);
    }

    protected abstract void Fly(float seconds);

    protected abstract void Touch(SceneObject other);

    protected virtual void End() => ReturnToPool();

    /// <summary>Stops and shrinks the shot where it hit, and answers its new direction.</summary>
    protected Vector2 Bounce(Vector2 direction, CollisionVector side)
    {
        _rb2D.StopAtImpact();
        _rootT.Scale *= ShrinkPerBounce;
        return direction * (side is CollisionVector.left or CollisionVector.right ? new Vector2(-1, 1) : new Vector2(1, -1));
    }
}
