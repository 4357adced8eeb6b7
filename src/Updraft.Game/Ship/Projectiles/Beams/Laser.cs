using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>A beam that hurts every block along it, as far as the top of the screen.</summary>
public sealed class Laser(ProjectileTag tag, SpriteView renderer) : BeamProjectile(tag, renderer), IProjectileColorChange
{
    private const float FadePerSecond = 3;

    private readonly SpriteView _renderer = renderer;

    /// <summary>The point hit, the damage and the block.</summary>
    public static Signal<Vector2, double, Block> DamageBlockE { get; } = new();

    /// <summary>The fade starts from this colour's alpha.</summary>
    public void SetColor(Rgba color) => _renderer.Color = color;

    protected override void _Spawn()
    {
        base._Spawn();
        _rootT.Rotation = Angle;
        _renderer.Size = _renderer.Size.WithX(Size);
    }

    protected override void Shoot()
    {
        var reach = CameraBounds.GetTopY() + BlockGenerator.BaseBlockSize / 2;
        foreach (var hit in Cast(ShotDirection))
        {
            if (hit.Hitbox.Object.Position.Y > reach || BlockOf(hit) is not { } block)
                continue;
            block.ApplyDamage(ShootingPower, AbilityParent);
            DamageBlockE?.Invoke(hit.Point, ShootingPower, block);
            ResolveHit(block.Object, hit.Point);
        }
    }

    protected override void Fade()
    {
        _renderer.Color = _renderer.Color.WithAlpha(_renderer.Color.A - FadePerSecond * Clock.Delta);
        if (_renderer.Color.A <= 0)
            ReturnToPool();
    }
}
