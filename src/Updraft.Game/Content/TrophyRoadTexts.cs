namespace Updraft.Game.Content;

/// <summary>The texts of the trophy road and its hub widgets.</summary>
public static class TrophyRoadTexts
{
    public const string Table = "TrophyRoad";

    public static readonly LocalText Title = new(Table, "title");
    public static readonly LocalText Button = new(Table, "button");
    public static readonly LocalText Name = new(Table, "name");
    public static readonly LocalText Claim = new(Table, "claim");
    public static readonly LocalText ClaimAll = new(Table, "claim_all");
}
