/*
 * Defines the fixed words with which popups and balance changes are described. The enums are
 * nested in Events, so the bus can use them by their short names as event arguments, as PopUp and
 * UpgradeSucceed do. Each member has an explicit number, so its place in the list does not matter.
 * A new one needs a number of its own, since two names on one number cannot be told apart when the
 * value is turned into text.
 */
namespace Tessaly;

// These names reach analytics as they stand, so their spelling is fixed.
public partial class Events
{
    /// <summary>What opened a popup.</summary>
    public enum PopupShowReason
    {
        /// <summary>
        /// This is the type's default, so a reason that was never set reads as First_Launch.
        /// </summary>
        First_Launch = 0,
        Launch = 1,
        Focus = 2,
        auto_after_merge = 3,
        auto_after_open = 4,
        click_from_main = 5,
        click_from_customize = 6,
        auto_after_level = 7,
        click_from_shop = 8,
        click_from_hub = 9,
    }

    /// <summary>What the player did with a popup.</summary>
    public enum PopupResult
    {
        /// <summary>
        /// A result that was never set reads as Show.
        /// </summary>
        Show = 0,
        Accept = 1,
        Get = 2,
        Get_Multiply = 3,
        Buy = 4,
        Fail_buy = 5,
        Close = 6,
    }

    /// <summary>Why a balance changed. It also names talents and upgrades.</summary>
    public enum CurrencySpending
    {
        /// <summary>
        /// None is -1 and not 0, so it has to be assigned: a field left at its default reads as
        /// DEBUG.
        /// </summary>
        None = -1,
        DEBUG = 0,
        Claim_reward = 1,
        Power = 2,
        Speed = 3,
        Shield = 4,
        Ricochet = 5,
        Explosion = 6,
        Coins = 7,
        Front = 8,
        Side = 9,
        Laser = 10,
        Allies = 11,
        Front_dmg = 12,
        Side_dmg = 13,
        Laser_dmg = 14,
        Allies_dmg = 15,
        Chest_wooden_1 = 16,
        Chest_wooden_10 = 17,
        Chest_golden_1 = 18,
        Chest_golden_10 = 19,
        Ad_watch = 20,
        Buy_pack = 21,
        Newbie_pack = 22,
        Bonus = 23,
        Ad_Bonus = 24,
        Lose = 25,
        Win = 26,
        Leave = 27,
        Shop = 28,
        Kill_boss = 29,
        Chest_offer = 30,
        Rewarded = 31,
        MetaReward = 32,
        Purchace_BP_Plus = 33,
        Purchace_BP_LevelUp = 34,
        Recovery_purchace = 35,
        Quest_reward = 36,
        Res_pack = 37,
        Daily_Deals = 38,
        Daily_Giveaways = 39,
        Slot_Ship = 40,
        Slot_Trail = 41,
        Slot_Bullet = 42,
        OpenTropyRoad = 43,
        HelpNewPlayer = 44,
        Start_perk = 45,
        Boss_incom_dmg = 46,
        Extra_chest = 47,
        Item_properties_up = 48,
        Free_reroll = 49,
        Boomerang_dmg = 50,
        Rocket_dmg = 51,
        Cannon_dmg = 52,
        Minigun_dmg = 53,
        Crit = 54,
    }

    /// <summary>The part of the game in which a balance changed.</summary>
    public enum CurrencyCategory
    {
        /// <summary>
        /// The default here as well, and this enum has no None to stand for a missing category.
        /// </summary>
        DEBUG = 0,
        Upgrade = 1,
        Talents = 2,
        Shop_chests = 3,
        Shop_currency = 4,
        Offer = 5,
        Offline_bonus = 6,
        Level = 7,
        Slot_upgrade = 8,
        Quests = 9,
        BP = 10,
        TR = 11,
        GC = 12,
        BR = 13,
        Beginner = 14,
        Every_Day_Reward = 15,
        Shop_Daily_Deals = 16,
        Shop_Daily_Giveaways = 17,
        /// <summary>
        /// The same name is 44 in CurrencySpending, so a cast between the two enums does not carry
        /// the meaning over.
        /// </summary>
        HelpNewPlayer = 18,
    }
}
