/*
 * Names the texts of the sandbox store in one table. The sheet's own texts use their key directly,
 * while product names go through Title, which puts "title_" before the product part. Packs sold in
 * tiers are arrays in ascending order, so an index is one less than the number in the key:
 * Stars[0] reads "title_stars_1".
 */
namespace Updraft.Game.Platform;

/// <summary>The texts of the sandbox store's sheet, and the names it lists the products under.</summary>
public static class StoreTexts
{
    private const string Table = "Store";

    public static readonly LocalText SheetTitle = new(Table, "sheet_title");
    public static readonly LocalText Sandbox = new(Table, "sandbox");
    public static readonly LocalText NoMoney = new(Table, "no_money");
    public static readonly LocalText Buy = new(Table, "buy");
    public static readonly LocalText Cancel = new(Table, "cancel");

    public static readonly LocalText AdsOff = Title("adsoff");
    public static readonly LocalText Newbie = Title("newbie_pack_1");
    public static readonly LocalText Chests = Title("chest_offer_1");
    public static readonly LocalText Pass = Title("battle_pass_premium");
    public static readonly LocalText PassPlus = Title("battle_pass_plus");
    public static readonly LocalText PassLevel = Title("battle_pass_level_up");
    public static readonly LocalText[] Supplies = [Title("resources_pack_1"), Title("resources_pack_2"), Title("resources_pack_3")];

    /// <summary>The four tiers of star packs, which every series shares.</summary>
    public static readonly LocalText[] Stars = [Title("stars_1"), Title("stars_2"), Title("stars_3"), Title("stars_4")];

    /// <summary>
    /// Title("adsoff") gives the key "title_adsoff". It reads only its argument and the constant,
    /// so static initialisers may call it in any order.
    /// </summary>
    private static LocalText Title(string product) => new(Table, "title_" + product);
}
