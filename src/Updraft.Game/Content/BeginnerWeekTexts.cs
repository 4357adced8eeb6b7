namespace Updraft.Game.Content;

/// <summary>The texts of the beginner week and its hub button.</summary>
public static class BeginnerWeekTexts
{
    public const string Table = "BeginnerWeek";

    public static readonly LocalText Title = new(Table, "title");
    public static readonly LocalText Button = new(Table, "button");
    public static readonly LocalText Name = new(Table, "name");

    /// <summary>Takes the day's number.</summary>
    public static readonly LocalText Day = new(Table, "day");
    public static readonly LocalText Points = new(Table, "points");
    public static readonly LocalText Claim = new(Table, "claim");
    public static readonly LocalText EndsIn = new(Table, "ends_in");
}
