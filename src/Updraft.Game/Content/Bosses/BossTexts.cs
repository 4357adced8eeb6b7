namespace Updraft.Game.Content;

/// <summary>The intro puts an adjective before these, so each is masculine in the languages that mind.</summary>
public static class BossTexts
{
    private const string Table = "Bosses";

    public static readonly LocalText Pinch = new(Table, "pinch");
    public static readonly LocalText Vesper = new(Table, "vesper");
    public static readonly LocalText Bolt = new(Table, "bolt");
    public static readonly LocalText Prism = new(Table, "prism");
    public static readonly LocalText Stinger = new(Table, "stinger");
    public static readonly LocalText Kraken = new(Table, "kraken");
}
