/*
 * Holds the daily reward's texts, each a LocalText made from the shared table name and a key of
 * its own.
 */
namespace Updraft.Game.Content;

/// <summary>The daily reward's texts.</summary>
public static class DailyTexts
{
    public const string Table = "Daily";

    public static readonly LocalText Title = new(Table, "title");
    public static readonly LocalText Hint = new(Table, "hint");
    public static readonly LocalText Day = new(Table, "day");
    public static readonly LocalText Collect = new(Table, "collect");
}
