/*
 * Names the texts of the skins screen as pairs of one shared table and a key, looked up through
 * LocalText.
 */
namespace Updraft.Game.Content;

/// <summary>The texts of the skins screen.</summary>
public static class SkinsScreenTexts
{
    private const string Table = "SkinsScreen";

    public static readonly LocalText Title = new(Table, "title");
    public static readonly LocalText Select = new(Table, "select");
    public static readonly LocalText Bonus = new(Table, "bonus");
    public static readonly LocalText Collection = new(Table, "collection");
}
