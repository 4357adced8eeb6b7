/*
 * Names the table keys behind the perk cards, the perk choice and the rarities. ShipAbilities and
 * HeavyWeapons put the perk names on their settings, and these names need not match the AssetName
 * there: "Ricochet" shows Bounce and "PowerUp" shows Damage.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Content;

/// <summary>The names of the perks and rarities, and the words of the perk choice.</summary>
public static class PerkTexts
{
    private const string Table = "Ability";

    /// <summary>
    /// Used by both MainGun and LineGun, so the two look alike by name.
    /// </summary>
    public static readonly LocalText Front = new(Table, "ID_PERK_FRONT");
    public static readonly LocalText Side = new(Table, "ID_PERK_SIDE");
    public static readonly LocalText Speed = new(Table, "ID_PERK_SPEED");
    public static readonly LocalText Damage = new(Table, "ID_PERK_DAMAGE");
    public static readonly LocalText Bounce = new(Table, "ID_PERK_BOUNCE");
    public static readonly LocalText Allies = new(Table, "ID_PERK_ALLIES");
    public static readonly LocalText Laser = new(Table, "ID_PERK_LASER");
    public static readonly LocalText Explosion = new(Table, "ID_PERK_EXPLOSION");
    public static readonly LocalText Shield = new(Table, "ID_PERK_SHIELD");
    public static readonly LocalText Rocket = new(Table, "ID_PERK_ROCKET");
    public static readonly LocalText Cannon = new(Table, "ID_PERK_CANNON");
    public static readonly LocalText Minigun = new(Table, "ID_PERK_MINIGUN");
    public static readonly LocalText Boomerang = new(Table, "ID_PERK_BOOMERANG");

    public static readonly LocalText Choose = new(Table, "choose");
    public static readonly LocalText New = new(Table, "new");
    public static readonly LocalText Reroll = new(Table, "reroll");
    public static readonly LocalText FreeReroll = new(Table, "free_reroll");

    /// <summary>
    /// These keys live in the "Rarity" table, not in the one above. Indexing with a rarity that has
    /// no entry throws, so a new RarenessItem needs a line here.
    /// </summary>
    public static readonly IReadOnlyDictionary<RarenessItem, LocalText> Rarities = new Dictionary<RarenessItem, LocalText>
    {
        [RarenessItem.Standard] = new("Rarity", "ID_RARITY_STANDARD"),
        [RarenessItem.Superior] = new("Rarity", "ID_RARITY_SUPERIOR"),
        [RarenessItem.Rare] = new("Rarity", "ID_RARITY_RARE"),
        [RarenessItem.Epic] = new("Rarity", "ID_RARITY_EPIC"),
        [RarenessItem.Legendary] = new("Rarity", "ID_RARITY_LEGENDARY"),
    };
}
