/*
 * Names the texts of the hub as pairs of table and key, so that screens refer to a field and not
 * to a string. Each key is the field's name in lower case with underscores: FirstChestHint is
 * "first_chest_hint". A key that is renamed here has to be renamed in the table as well.
 */
namespace Updraft.Game.Content;

/// <summary>The texts of the hub and its popups.</summary>
public static class HubTexts
{
    /// <summary>
    /// The table that every field below looks in; a constant, so it does not depend on the order of
    /// the fields.
    /// </summary>
    public const string Table = "Hub";

    public static readonly LocalText ShopTab = new(Table, "shop_tab");
    public static readonly LocalText InventoryTab = new(Table, "inventory_tab");
    public static readonly LocalText MainTab = new(Table, "main_tab");
    public static readonly LocalText TalentsTab = new(Table, "talents_tab");
    public static readonly LocalText ChallengeTab = new(Table, "challenge_tab");
    /// <summary>
    /// Four of the five tabs have a text for being locked; the main tab has none.
    /// </summary>
    public static readonly LocalText ShopLocked = new(Table, "shop_locked");
    public static readonly LocalText InventoryLocked = new(Table, "inventory_locked");
    public static readonly LocalText TalentsLocked = new(Table, "talents_locked");
    public static readonly LocalText ChallengeLocked = new(Table, "challenge_locked");

    /// <summary>
    /// Not the same entry as GameModes.LevelWord, which has the key "level" too but in the table
    /// "Modes". A change of wording may be needed in both.
    /// </summary>
    public static readonly LocalText Level = new(Table, "level");
    public static readonly LocalText LevelShort = new(Table, "level_short");
    public static readonly LocalText Start = new(Table, "start");
    public static readonly LocalText FireRate = new(Table, "fire_rate");
    public static readonly LocalText FirePower = new(Table, "fire_power");
    public static readonly LocalText Free = new(Table, "free");

    public static readonly LocalText Challenges = new(Table, "challenges");
    public static readonly LocalText BossRush = new(Table, "boss_rush");
    public static readonly LocalText Play = new(Table, "play");
    public static readonly LocalText PlaysLeft = new(Table, "plays_left");
    public static readonly LocalText OpensAt = new(Table, "opens_at");

    public static readonly LocalText NewFeature = new(Table, "new_feature");
    public static readonly LocalText Unlocked = new(Table, "unlocked");
    public static readonly LocalText Rewards = new(Table, "rewards");
    public static readonly LocalText FirstChest = new(Table, "first_chest");
    public static readonly LocalText FirstChestHint = new(Table, "first_chest_hint");
    public static readonly LocalText ToShop = new(Table, "to_shop");
}
