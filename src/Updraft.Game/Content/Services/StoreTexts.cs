/*
 * Ties the texts of the sandbox store's sheet to their keys in the "Store" table, so a key renamed
 * there must be renamed here too.
 */
namespace Updraft.Game.Content;

/// <summary>The texts of the sandbox store's sheet.</summary>
public static class StoreTexts
{
    private const string Table = "Store";

    public static readonly LocalText SheetTitle = new(Table, "sheet_title");
    public static readonly LocalText Sandbox = new(Table, "sandbox");
    public static readonly LocalText NoMoney = new(Table, "no_money");
    public static readonly LocalText Buy = new(Table, "buy");
    public static readonly LocalText Cancel = new(Table, "cancel");
}
