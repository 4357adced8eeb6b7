/*
 * Lists what a ship can fire and what a run can add to it. ShipTemplate.Build receives one main
 * gun and places it in front of Perks in the list it gives to Player, so neither gun belongs in
 * Perks, where it would appear twice. The heavy weapons at the end are the same objects that
 * HeavyWeapons holds, not copies.
 */
using Updraft.Game.Ship;

namespace Updraft.Game.Content;

/// <summary>The ship's weapons and perks. Each weapon has a colour, which its card and its shots share.</summary>
public static class ShipAbilities
{
    /// <summary>
    /// Must stay above LineGun, which copies its Icon and Fon while the class is being initialized
    /// and would otherwise find null here. Both guns thus keep one card look, and a new picture for
    /// this one changes the other too.
    /// </summary>
    public static readonly AbilityForwardShootSetting MainGun = new(ProjectileTag.Ball)
    {
        AssetName = "Front",
        NameLocalized = PerkTexts.Front,
        Icon = new("perks/front"),
        Fon = WeaponArt.Plate(Palette.Cyan),
        MaxLevel = 7,
        ExcludeLevel = 1,
    };

    /// <summary>Can take the main gun's place at the head of a ship's list.</summary>
    public static readonly AbilityLineShootSetting LineGun = new(ProjectileTag.Line)
    {
        AssetName = "FrontLine",
        NameLocalized = PerkTexts.Front,
        Icon = MainGun.Icon,
        Fon = MainGun.Fon,
        MaxLevel = 7,
        ExcludeLevel = 1,
        ShotSound = Sounds.LineGun,
    };

    /// <summary>All that a run can add to the main gun.</summary>
    public static readonly IReadOnlyList<AbilitySetting> Perks =
    [
        new AbilityAngelShootSetting
        {
            // The colour shared by card and shots is written in two places. This card's gold plate
            // matches the gold that ShotTemplates.CometColors has for AbilityType.Side; the green
            // of Allies and the violet of the cannon are paired in the same way. Change both sides
            // together.
            AssetName = "Side",
            NameLocalized = PerkTexts.Side,
            Icon = new("perks/side"),
            Fon = WeaponArt.Plate(Palette.Gold),
            MaxLevel = 6,
            ShotSound = Sounds.SideGuns,
        },
        new AbilitySpeedPowerSetting(percent: 50)
        {
            AssetName = "SpeedUp",
            NameLocalized = PerkTexts.Speed,
            Icon = Icons.FireRate with { Tint = Palette.Cyan },
            Fon = WeaponArt.Plate(Palette.Blue),
        },
        new AbilityPowerUpSetting(percent: 50)
        {
            AssetName = "PowerUp",
            NameLocalized = PerkTexts.Damage,
            Icon = Icons.FirePower with { Tint = Palette.Gold },
            Fon = WeaponArt.Plate(Palette.Orange),
        },
        new AbilityRicochetSetting(1, 2, 3)
        {
            AssetName = "Ricochet",
            NameLocalized = PerkTexts.Bounce,
            Icon = new("perks/bounce"),
            Fon = WeaponArt.Plate(Palette.Blue),
            MaxLevel = 3,
            StartShow = 2,
        },
        new AbilitySidewaysCannonSetting
        {
            AssetName = "Allies",
            NameLocalized = PerkTexts.Allies,
            Icon = new("perks/allies"),
            Fon = WeaponArt.Plate(Palette.Green),
            MaxLevel = 6,
            ShotSound = Sounds.Allies,
        },
        new AbilityLaserSetting
        {
            AssetName = "Laser",
            NameLocalized = PerkTexts.Laser,
            Icon = new("perks/laser"),
            Fon = WeaponArt.Plate(Palette.Cyan),
            MaxLevel = 6,
            ShotSound = Sounds.Laser,
        },
        new AbilityExplosionShellSetting
        {
            AssetName = "Explosion",
            NameLocalized = PerkTexts.Explosion,
            Icon = new("perks/explosion"),
            Fon = WeaponArt.Plate(Palette.Red),
            MaxLevel = 2,
            StartShow = 2,
        },
        new AbilityShieldSetting
        {
            AssetName = "Shield",
            NameLocalized = PerkTexts.Shield,
            Icon = Icons.Shield with { Tint = Palette.Violet },
            Fon = WeaponArt.Plate(Palette.Violet),
            MaxLevel = 1,
            StartShow = 1,
        },
        HeavyWeapons.Rocket,
        HeavyWeapons.Cannon,
        HeavyWeapons.Minigun,
        HeavyWeapons.Boomerang,
    ];
}
