using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>A shot that does not fly: it finds its targets with one ray in its first frame, and then fades.</summary>
public abstract class BeamProjectile(ProjectileTag tag, params ReadOnlySpan<SceneObject> looks)
    : Projectile(tag, looks), IPoolObjUpdate
{
    private readonly List<RayHit> _hits2D = [];
    private readonly ContactLayer _filter = ContactLayers.Block;
    private bool _isShot;

    public void PoolObjUpdate()
    {
        if (!IsPoolActive)
            return;
        if (!_isShot)
            Shoot();
        _isShot = true;
        Fade();
    }

    protected static Block? BlockOf(RayHit hit)
    {
        var block = Block.Of(hit.Hitbox);
        if (block is null)
            DebugLogger.LogWarning("Laser hit not Block! " + hit.Hitbox.Object.Name);
        return block;
    }

    protected override void _Spawn() => _isShot = false;

    protected abstract void Shoot();

    protected abstract void Fade();

    /// <summary>The blocks in line, nearest first.</summary>
    protected List<RayHit> Cast(Vector2 direction)
    {
        Contacts.CastRay(_rootT.Position, direction, _hits2D, _filter);
        _hits2D.RemoveAll(static hit => hit.Hitbox.Object.Tag != Tags.Block);
        return _hits2D;
    }
}
