using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>The plain shot of the main gun, the side guns and the allies.</summary>
/// <param name="comet">The glow and tail, within the look.</param>
public sealed class Ball(ProjectileTag tag, ProjectileMoverSettingDirection straight, ShotLook look, SpriteView comet)
    : MovedProjectile(tag, radius: 0.12f, straight, look),
        IRicochetProjectile, IProjectileColorChange, IProjectileIconChange, IProjectileTrailChange
{
    private readonly ShotLook _look = look;

    /// <summary>Weapons share the equipped bullet, so the comet tells them apart. Others take the bullet's colour.</summary>
    public required IReadOnlyDictionary<AbilityType, Rgba> CometColors { get; init; }

    protected override float ScreenMargin => 2;

    public void Recochet(CollisionVector vector) => CurrentMover.ChangeDirection(Bounce(CurrentMover.Direction, vector));

    public void SetColor(Rgba color)
    {
        _look.SetColor(color);
        comet.Color = CometColors.GetValueOrDefault(AbilityParent, color);
    }

    public void SetSprite(Sprite? sprite) => _look.SetSprite(sprite);

    public void SetTrail(RarenessItem rareness, Sprite? icon, Rgba color) => _look.SetTrail(rareness, icon, color);

    protected override void _Spawn()
    {
        base._Spawn();
        SetColor(Palette.Cyan);
        SoundManager.PlayBall();
    }
}
