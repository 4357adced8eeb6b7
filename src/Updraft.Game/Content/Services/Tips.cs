/*
 * Hands out the house ads' tips in a repeating cycle, each a picture, a colour and three texts
 * whose keys grow from one id.
 */
namespace Updraft.Game.Content;

/// <summary>What house ads show.</summary>
public static class Tips
{
    private const string Table = "Tips";

    public static readonly Tip[] All =
    [
        Row("steer", ShipArt.Ship with { Tint = Palette.Cyan }, Palette.Cyan),
        Row("power", Icons.FirePower with { Tint = Palette.Gold }, Palette.Orange),
        Row("shield", Icons.Shield with { Tint = Palette.Violet }, Palette.Violet),
        Row("rate", Icons.FireRate with { Tint = Palette.Green }, Palette.Green),
        Row("chests", Icons.Chest, Palette.Orange),
        Row("talents", Icons.Star with { Tint = Palette.Violet }, Palette.Blue),
    ];

    private static int? _last;

    /// <summary>Each in turn, from a random one on.</summary>
    public static Tip Next()
    {
        // While _last is null the sum and the remainder are null too, so ?? picks a random start.
        // After that the remainder wraps: with six tips, 5 gives 6 % 6 = 0.
        _last = (_last + 1) % All.Length ?? Dice.Looks.Range(0, All.Length);
        return All[_last.Value];
    }

    /// <summary>
    /// The id "steer" needs steer_title, steer_text and steer_line in the table.
    /// </summary>
    private static Tip Row(string id, Sprite picture, Rgba color) =>
        new(picture, color, new(Table, id + "_title"), new(Table, id + "_text"), new(Table, id + "_line"));

    /// <param name="Line">Short enough for the banner.</param>
    public sealed record Tip(Sprite Picture, Rgba Color, LocalText Title, LocalText Text, LocalText Line);
}
