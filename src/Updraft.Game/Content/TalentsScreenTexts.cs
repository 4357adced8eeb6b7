/*
 * Names the texts of the talents tab as pairs of one table and a key. The keys are plain strings,
 * so a misspelt one still compiles.
 */
namespace Updraft.Game.Content;

/// <summary>The texts of the talents tab.</summary>
public static class TalentsScreenTexts
{
    private const string Table = "TalentsScreen";

    public static readonly LocalText Title = new(Table, "title");
    public static readonly LocalText Hint = new(Table, "hint");
    public static readonly LocalText Roll = new(Table, "roll");
    public static readonly LocalText Balance = new(Table, "balance");
    public static readonly LocalText StartsWith = new(Table, "starts_with");
    public static readonly LocalText Strengthens = new(Table, "strengthens");
}
