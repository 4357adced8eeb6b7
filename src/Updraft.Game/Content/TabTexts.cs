/*
 * Names the texts of the hub's tab bar as pairs of one table and a key. Beside the tab names there
 * are two texts for needs, one about chests and one about stars.
 */
namespace Updraft.Game.Content;

/// <summary>The texts of the hub's tab bar.</summary>
public static class TabTexts
{
    private const string Table = "Tabs";

    public static readonly LocalText Shop = new(Table, "shop");
    public static readonly LocalText Gear = new(Table, "gear");
    public static readonly LocalText Battle = new(Table, "battle");
    public static readonly LocalText Talents = new(Table, "talents");
    public static readonly LocalText Trials = new(Table, "trials");
    public static readonly LocalText NeedsChest = new(Table, "needs_chest");
    public static readonly LocalText NeedsStars = new(Table, "needs_stars");
}
