/*
 * Marks a setting as a weapon's and holds the sound that AbilityWeapon plays.
 */
namespace Updraft.Game.Ship;

public abstract class AbilityWeaponSetting : AbilitySetting
{
    private readonly Sound? _shotSound;

    protected AbilityWeaponSetting() => IsWeapon = true;

    /// <summary>Played once for each volley.</summary>
    public Sound? ShotSound { get => _shotSound; init => _shotSound = value; }
}
