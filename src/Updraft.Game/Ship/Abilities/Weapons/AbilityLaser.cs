/*
 * Fires beams that are attached to the ship, with their number, size and power read by Level from
 * a fixed table. The base class calls Fire when its clock allows, and LevelChange makes the first
 * beam due at once and picks the colour that later volleys use.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

public sealed class AbilityLaserSetting : AbilityWeaponSetting
{
    public override AbilityType Type => AbilityType.Laser;

    public override Ability CreateAbiltity(Player player) => new AbilityLaser(this, player);
}

/// <summary>A slow, heavy beam through all that is in line.</summary>
public sealed class AbilityLaser(AbilityLaserSetting setting, Player player) : AbilityWeapon(setting, player)
{
    private static readonly WeaponLevel[] Levels =
    [
        new(Size: 0.6f, Power: 7, WeaponLevel.Single),
        new(Size: 0.6f, Power: 7, WeaponLevel.FanOfThree),
        new(Size: 0.6f, Power: 7, WeaponLevel.FanOfFive),
        new(Size: 2.25f, Power: 35, WeaponLevel.Single),
        new(Size: 2.25f, Power: 35, WeaponLevel.FanOfThree),
        new(Size: 2.25f, Power: 35, WeaponLevel.FanOfFive),
    ];

    private readonly IAbilityLaser _ship = player;
    private Rgba _color;

    protected override float MinInterval => 0.3f;
    /// <summary>
    /// Makes the interval about seven times that of a weapon with factor 1: at a ship speed of 10
    /// it is 1 / 1.4, or about 0.71. MinInterval takes over only above a speed of about 23.8.
    /// </summary>
    protected override float SpeedFactor => 0.14f;
    protected override double PowerFactor => Levels[Level].Power;

    protected override void LevelChange(int previous)
    {
        // Items can take it past its first level in one step.
        if (previous == NotTaken || Level == 0)
            Load();
        // The equipped trail's colour wins over the ship's own, and is kept until the next level
        // change.
        _color = Inventory.GetSelectedItem(ItemType.Trail)?.BaseColor ?? _ship.LaserBaseColor;
    }

    protected override void Fire(double damage)
    {
        foreach (var angle in Levels[Level].Angles)
        {
            // The pattern also skips the angle when the pool gives nothing.
            if (Projectile.Take(PoolTag.ProjectileLazer) is not Laser beam)
                continue;
            beam.Object.SetParent(_ship.LaserPosition);
            beam.SetColor(_color);
            beam.Spawn(_ship.LaserPosition.Position, damage, Levels[Level].Size, angle, Type);
        }
    }
}
