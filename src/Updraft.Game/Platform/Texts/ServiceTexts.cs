/*
 * Names the entries of one text table as shared LocalText values, so that screens use fields
 * instead of raw keys. Each key is the field's name in lower case with underscores, as RateDontAsk
 * gives "rate_dont_ask". The table and the key together form the reference, so a key renamed here
 * must be renamed in the table too.
 */
namespace Updraft.Game.Platform;

/// <summary>The texts of ads, rating, terms and settings.</summary>
public static class ServiceTexts
{
    /// <summary>
    /// Being a constant, it is ready before any field initialiser runs, so the fields below can
    /// stand in any order.
    /// </summary>
    private const string Table = "Services";

    // House ads
    public static readonly LocalText HouseAd = new(Table, "house_ad");
    public static readonly LocalText HouseAdNote = new(Table, "house_ad_note");
    public static readonly LocalText PilotsTip = new(Table, "pilots_tip");
    public static readonly LocalText RewardIn = new(Table, "reward_in");
    public static readonly LocalText Collect = new(Table, "collect");
    public static readonly LocalText Continue = new(Table, "continue");
    public static readonly LocalText NotAvailable = new(Table, "not_available");
    public static readonly LocalText AdDebugTitle = new(Table, "ad_debug_title");

    // The rate prompt
    public static readonly LocalText RateTitle = new(Table, "rate_title");
    public static readonly LocalText RateText = new(Table, "rate_text");
    public static readonly LocalText RateSend = new(Table, "rate_send");
    /// <summary>
    /// "Not now" and "don't ask" are separate entries, as they are two different answers to the
    /// prompt.
    /// </summary>
    public static readonly LocalText RateNotNow = new(Table, "rate_not_now");
    public static readonly LocalText RateDontAsk = new(Table, "rate_dont_ask");
    public static readonly LocalText ThankTitle = new(Table, "thank_title");
    public static readonly LocalText ThankText = new(Table, "thank_text");
    public static readonly LocalText StorePage = new(Table, "store_page");

    // Terms and consent
    public static readonly LocalText TermsTitle = new(Table, "terms_title");
    public static readonly LocalText TermsText = new(Table, "terms_text");
    public static readonly LocalText TermsOfService = new(Table, "terms_of_service");
    public static readonly LocalText PrivacyPolicy = new(Table, "privacy_policy");
    /// <summary>
    /// Accept belongs to the terms, while Allow and Decline below are the pair for the choices;
    /// separate keys let each be worded on its own.
    /// </summary>
    public static readonly LocalText Accept = new(Table, "accept");
    public static readonly LocalText ChoicesTitle = new(Table, "choices_title");
    public static readonly LocalText ChoicesQuestion = new(Table, "choices_question");
    public static readonly LocalText ChoicesText = new(Table, "choices_text");
    public static readonly LocalText Allow = new(Table, "allow");
    public static readonly LocalText Decline = new(Table, "decline");

    // A link that no browser opened
    public static readonly LocalText LinkTitle = new(Table, "link_title");
    public static readonly LocalText LinkText = new(Table, "link_text");
    public static readonly LocalText Copy = new(Table, "copy");
    /// <summary>
    /// Kept apart from Copy, so a label can change from the one text to the other.
    /// </summary>
    public static readonly LocalText Copied = new(Table, "copied");

    // The settings menu
    public static readonly LocalText Language = new(Table, "language");
    public static readonly LocalText Sound = new(Table, "sound");
    public static readonly LocalText Vibration = new(Table, "vibration");
    /// <summary>
    /// A separate entry from TermsTitle, so the menu's wording can change without touching the
    /// heading of the terms.
    /// </summary>
    public static readonly LocalText Terms = new(Table, "terms");
    public static readonly LocalText Restore = new(Table, "restore");
}
