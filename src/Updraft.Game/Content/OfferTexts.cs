/*
 * Names the texts of the offer popups as pairs of a table and a key, so that screens refer to
 * fields and not to strings. Titles and descriptions exist here for the ads-off, chests and newbie
 * packs; the battle pass offer has its own in PassTexts.
 */
namespace Updraft.Game.Content;

/// <summary>The texts of the offer popups, and their buttons.</summary>
public static class OfferTexts
{
    private const string Table = "Offers";

    public static readonly LocalText AdsOffTitle = new(Table, "adsoff_title");
    public static readonly LocalText AdsOffDesp = new(Table, "adsoff_desp");
    public static readonly LocalText ChestsTitle = new(Table, "chests_title");
    public static readonly LocalText ChestsDesp = new(Table, "chests_desp");
    public static readonly LocalText NewbieTitle = new(Table, "newbie_title");
    public static readonly LocalText NewbieDesp = new(Table, "newbie_desp");
    public static readonly LocalText Discount = new(Table, "discount");
    public static readonly LocalText EndsIn = new(Table, "ends_in");
    public static readonly LocalText Buy = new(Table, "buy");
    public static readonly LocalText NoAds = new(Table, "no_ads");
}
