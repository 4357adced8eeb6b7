/*
 * Pairs each skin identity with a template whose factory builds the skin. Every entry but the
 * plain ship goes through Unique, which makes the two sprites and takes the skill while `All` is
 * initialised; the factory captures them. Texts and model are made inside the factory, so each run
 * of it makes new ones.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Ship;

namespace Updraft.Game.Content;

/// <summary>The plain ship and the eight skins. The premium ones carry a skill.</summary>
public static class SkinCatalogue
{
    private const string Table = "Skins";

    /// <summary>One for each of the identities, in their order.</summary>
    public static readonly (SkinShip.ID ID, Template<SkinShip> Template)[] All =
    [
        (SkinShip.ID.None, new(() => new SkinShipNone(TextsOf("none", source: "start"), Model(null)))),
        Unique(SkinShip.ID.Blue, "blue", source: "reward", Palette.Blue),
        Unique(SkinShip.ID.Blue_prem, "blue-prem", source: "week", Palette.Cyan, ItemSkills.Coins(15)),
        Unique(SkinShip.ID.Red, "red", source: "pass", Palette.Red),
        Unique(SkinShip.ID.Red_prem, "red-prem", source: "premium", Palette.Orange, ItemSkills.BigBlast(4)),
        Unique(SkinShip.ID.Red2, "red2", source: "pass", Palette.Red),
        Unique(SkinShip.ID.Red2_prem, "red2-prem", source: "premium", Palette.Red, ItemSkills.BossDamage(40)),
        Unique(SkinShip.ID.Purple, "purple", source: "reward", Palette.Violet),
        Unique(SkinShip.ID.Purple_prem, "purple-prem", source: "reward", Palette.Violet, ItemSkills.AllDamage(30)),
    ];

    private static (SkinShip.ID, Template<SkinShip>) Unique(
        SkinShip.ID id, string key, string source, Rgba color, SkillObj? skill = null)
    {
        var icon = new Sprite($"gear/skins/{key}");
        // `with` copies, so the icon keeps its own tint.
        var shadow = icon with { Tint = Palette.Ink };
        return (id, new(() => new SkinShipUniquq(id, TextsOf(key, source), Model(icon), color, icon, shadow, skill)));
    }

    /// <summary>
    /// Key "blue" with source "reward" gives the keys blue, from_reward and tooltip in the table;
    /// only "none" gets tooltip_none.
    /// </summary>
    private static SkinTexts TextsOf(string key, string source) =>
        new(new(Table, key), new(Table, $"from_{source}"), new(Table, key == "none" ? "tooltip_none" : "tooltip"));

    /// <summary>
    /// The plain ship passes null here, and still gets a view and a trail point.
    /// </summary>
    private static SkinModel Model(Sprite? hull) => new(
        new SpriteView(hull) { Size = new Vector2(1, 1.2f), Layer = SortingLayers.PlayerID },
        new SceneObject("TrailPoint") { LocalPosition = new Vector2(0, -0.48f) });
}
