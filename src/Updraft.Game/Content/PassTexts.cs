/*
 * Gathers the text keys of the battle pass in one class, and the sprite paths of the pass and the
 * daily reward in another. Both only hold shared, ready-made values that the screens read.
 */
namespace Updraft.Game.Content;

/// <summary>The battle pass's texts.</summary>
public static class PassTexts
{
    /// <summary>
    /// A key counts only within its table: ends_in here and ends_in in OfferTexts are separate
    /// entries.
    /// </summary>
    public const string Table = "Pass";

    public static readonly LocalText Title = new(Table, "title");
    public static readonly LocalText Button = new(Table, "button");
    public static readonly LocalText Free = new(Table, "free");
    public static readonly LocalText Premium = new(Table, "premium");
    public static readonly LocalText Claim = new(Table, "claim");
    public static readonly LocalText ClaimAll = new(Table, "claim_all");
    public static readonly LocalText GetPremium = new(Table, "get_premium");
    public static readonly LocalText EndsIn = new(Table, "ends_in");
    public static readonly LocalText Level = new(Table, "level");
    public static readonly LocalText PackTitle = new(Table, "pack_title");
    public static readonly LocalText PackDesp = new(Table, "pack_desp");
    public static readonly LocalText Plus = new(Table, "plus");
}

/// <summary>The battle pass's and the daily reward's pictures.</summary>
public static class PassArt
{
    /// <summary>
    /// The paths start with the folder and carry no file extension. These objects are shared, so a
    /// differently tinted picture should be a copy made by a with expression, as QuestArt does.
    /// </summary>
    public static readonly Sprite Pass = new("pass/pass");
    public static readonly Sprite PassReady = new("pass/pass-ready");
    public static readonly Sprite PassPlus = new("pass/pass-plus");
    public static readonly Sprite Daily = new("pass/daily");

    // White, to be tinted.
    public static readonly Sprite Hexagon = new("pass/hexagon");
    public static readonly Sprite HexagonRim = new("pass/hexagon-rim");
}
