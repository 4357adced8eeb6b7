/*
 * Names the texts of the shop and the chest panel, each as a pair of the table and a key. An entry
 * holds the LocalText and not a finished string, so the wording is looked up through it when it is
 * needed. The keys are plain strings that the compiler cannot check against the table, so a key
 * has to be renamed in both places together.
 */
namespace Updraft.Game.Content;

/// <summary>The texts of the shop and of the chest panel.</summary>
public static class ShopTexts
{
    /// <summary>
    /// Shared by all the entries below, so renaming the table takes one edit here.
    /// </summary>
    private const string Table = "Shop";

    /// <summary>
    /// Heads the chest section that ShopContent builds.
    /// </summary>
    public static readonly LocalText Chests = new(Table, "chests");
    public static readonly LocalText WoodChest = new(Table, "wood_chest");
    public static readonly LocalText GoldChest = new(Table, "gold_chest");
    public static readonly LocalText GoldBundle = new(Table, "gold_bundle");
    public static readonly LocalText WoodInfo = new(Table, "wood_info");
    public static readonly LocalText GoldInfo = new(Table, "gold_info");
    public static readonly LocalText Free = new(Table, "free");
    public static readonly LocalText Open = new(Table, "open");
    public static readonly LocalText OpenMany = new(Table, "open_many");
    public static readonly LocalText MoreChests = new(Table, "more_chests");
    /// <summary>
    /// The keys of this entry and the next differ by a single letter, so a mix-up still compiles
    /// and shows the other text.
    /// </summary>
    public static readonly LocalText ChestsOwned = new(Table, "chests_owned");
    public static readonly LocalText ChestOwned = new(Table, "chest_owned");
    public static readonly LocalText WellDone = new(Table, "well_done");
    public static readonly LocalText Item = new(Table, "item");
    public static readonly LocalText Deals = new(Table, "deals");
    public static readonly LocalText NewDealsIn = new(Table, "new_deals_in");
    public static readonly LocalText Bought = new(Table, "bought");
    public static readonly LocalText Giveaways = new(Table, "giveaways");
    public static readonly LocalText Collected = new(Table, "collected");
    public static readonly LocalText StarPacks = new(Table, "star_packs");
    public static readonly LocalText ResourcePacks = new(Table, "resource_packs");
    public static readonly LocalText Success = new(Table, "success");
    public static readonly LocalText Failure = new(Table, "failure");
    /// <summary>
    /// The description keys are the outcome's key with _desp added: success goes with success_desp,
    /// failure with failure_desp.
    /// </summary>
    public static readonly LocalText SuccessDesp = new(Table, "success_desp");
    public static readonly LocalText FailureDesp = new(Table, "failure_desp");
    /// <summary>
    /// The three supply names are given to the offers in ShopContent.Supplies in this order, from
    /// resources_pack_1 to resources_pack_3.
    /// </summary>
    public static readonly LocalText SupplySmall = new(Table, "supply_small");
    public static readonly LocalText SupplyMedium = new(Table, "supply_medium");
    public static readonly LocalText SupplyLarge = new(Table, "supply_large");
    public static readonly LocalText Offers = new(Table, "offers");
    public static readonly LocalText NewbieCard = new(Table, "newbie_card");
    /// <summary>
    /// The three pass offers each have a title and a description whose keys share a stem, such as
    /// pass_level_title and pass_level_desp.
    /// </summary>
    public static readonly LocalText PassTitle = new(Table, "pass_title");
    public static readonly LocalText PassDesp = new(Table, "pass_desp");
    public static readonly LocalText PassLevelTitle = new(Table, "pass_level_title");
    public static readonly LocalText PassLevelDesp = new(Table, "pass_level_desp");
    public static readonly LocalText PassPlusTitle = new(Table, "pass_plus_title");
    public static readonly LocalText PassPlusDesp = new(Table, "pass_plus_desp");
}
