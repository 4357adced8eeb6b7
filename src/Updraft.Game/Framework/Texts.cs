namespace Updraft.Game.Framework;

/// <summary>The texts that any screen may use.</summary>
public static class Texts
{
    private const string Table = "Common";

    public static readonly LocalText Loading = new(Table, "loading");
    public static readonly LocalText Ok = new(Table, "ok");
    public static readonly LocalText ErrorTitle = new(Table, "error_title");
    public static readonly LocalText NetworkError = new(Table, "error_network");
    public static readonly LocalText PurchaseError = new(Table, "error_purchase");
    public static readonly LocalText Unsaved = new(Table, "unsaved");

    /// <summary>The tooltip of a locked button that has no reason of its own to give.</summary>
    public static readonly LocalText Locked = new(Table, "locked");
}
