namespace Updraft.Game.Platform;

/// <summary>What house ads show. The game's content gives its tips at the start.</summary>
public static class Tips
{
    private const string Table = "Tips";

    private static int? _last;

    public static IReadOnlyList<Tip> All { get; set; } = [];

    /// <summary>Each in turn, from a random one on.</summary>
    public static Tip Next()
    {
        _last = (_last + 1) % All.Count ?? Dice.Looks.Range(0, All.Count);
        return All[_last.Value];
    }

    /// <summary>A tip whose title, text and line are the rows of the tips' table named after the id.</summary>
    public static Tip Row(string id, Sprite picture, Rgba color) =>
        new(picture, color, new(Table, id + "_title"), new(Table, id + "_text"), new(Table, id + "_line"));

    /// <param name="Line">Short enough for the banner.</param>
    public sealed record Tip(Sprite Picture, Rgba Color, LocalText Title, LocalText Text, LocalText Line);
}
