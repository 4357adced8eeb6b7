/*
 * Keeps the selected bullet and trail at hand and applies them to each projectile as it spawns.
 * The selection is read once at the start and again whenever the inventory reports a change, so
 * Dress needs no lookup for each shot.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>Dresses every new shot in the equipped bullet and trail.</summary>
/// <param name="plainShell">The look while no bullet is equipped.</param>
public sealed class PlayerShellHandler(ShellSetting plainShell) : Component
{
    private readonly ShellSetting _shellBaseSetting = plainShell;
    private Item? _shellSetting;
    private Item? _trailSetting;

    protected override void OnStart()
    {
        // Loads the selection before the first shot. The argument does not matter, since OnEquip
        // reads both items afresh.
        OnEquip(null);
        Listen(Projectile.OnSpawnE, Dress);
        Listen(Inventory.OnChangeSelectionItemE, OnEquip);
    }

    private void OnEquip(Item? changed) =>
        (_shellSetting, _trailSetting) = (Inventory.GetSelectedItem(ItemType.Bullet), Inventory.GetSelectedItem(ItemType.Trail));

    private void Dress(Projectile projectile)
    {
        var shell = _shellSetting?.Setting ?? _shellBaseSetting;
        // With no trail equipped this is null, and the trail is set to no rareness, no image and
        // white. Projectiles lacking one of the interfaces below skip that part.
        var trail = _trailSetting?.Setting as TrailSetting;
        (projectile as IProjectileIconChange)?.SetSprite(shell.Icon);
        (projectile as IProjectileColorChange)?.SetColor(shell.GetColor);
        (projectile as IProjectileTrailChange)?.SetTrail(
            trail?.Rareness ?? RarenessItem.None, trail?.ImageTrail, trail?.GetColor ?? Rgba.White);
    }
}
