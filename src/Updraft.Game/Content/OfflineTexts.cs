namespace Updraft.Game.Content;

/// <summary>The texts of the offline income popup and its hub button.</summary>
public static class OfflineTexts
{
    public const string Table = "Offline";

    public static readonly LocalText Title = new(Table, "title");
    public static readonly LocalText Button = new(Table, "button");
    public static readonly LocalText Hint = new(Table, "hint");
    public static readonly LocalText NothingYet = new(Table, "nothing_yet");
    public static readonly LocalText Take = new(Table, "take");
    public static readonly LocalText TakeTriple = new(Table, "take_triple");
}
