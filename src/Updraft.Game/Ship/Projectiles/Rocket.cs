using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>A shot that pays no heed to the screen's edges, so that it can swing out and come back.</summary>
public sealed class Rocket(ProjectileTag tag, ProjectileMoverSettingDirection straight, ShotLook look)
    : MovedProjectile(tag, radius: 0.14f, straight, look), IProjectileColorChange, IProjectileTrailChange
{
    private readonly ShotLook _look = look;

    protected override float ScreenMargin => 1;
    protected override bool HitsBounds => false;

    public void SetColor(Rgba color) => _look.SetColor(color);

    public void SetTrail(RarenessItem rareness, Sprite? icon, Rgba color) => _look.SetTrail(rareness, icon, color);

    protected override void _Spawn()
    {
        base._Spawn();
        SoundManager.PlayBall();
    }
}
