/*
 * Repaints each spawned shot that can change colour, after the shot's own _Spawn has set its
 * default, and destroys itself on GameStarted.
 */
namespace Updraft.Game.Ship;

/// <summary>Colours every shot until a run starts.</summary>
public sealed class ColorBolls(Rgba color) : Component
{
    private readonly Rgba _color = color;

    protected override void OnStart()
    {
        Listen(Events.GameStarted, OnGameStarted);
        Listen(Projectile.OnSpawnE, OnSpawn);
    }

    private void OnGameStarted() => Destroy();

    private void OnSpawn(Projectile shot) => (shot as IProjectileColorChange)?.SetColor(_color);
}
