/*
 * Lists the features that unlock and turns them into the data of two previews. Previews covers the
 * whole list and finds the widget where each icon lands, while ByLevel leaves out the features of
 * the Screen kind. Both read the one array All, so its order is the order of both results.
 */
using Updraft.Game.Progression;
using Updraft.Game.Screens;
using static Updraft.Game.Progression.UIPreviewElements;

namespace Updraft.Game.Content;

/// <summary>The features that are announced when they open, in that order.</summary>
public static class Unlocks
{
    private const string Table = "Unlocks";

    /// <summary>
    /// Doubles as the mark that ByLevel filters on. Kind is a record and compares by value, so
    /// another kind with no frame and no title would be left out too.
    /// </summary>
    private static readonly Kind Screen = new(UseFrame.None, Title: null);
    private static readonly Kind Weapon = new(UseFrame.Romb, new(Table, "new_weapon"));
    private static readonly Kind Slot = new(UseFrame.Box, new(Table, "new_slot"));

    /// <summary>
    /// Has to stay below the three kinds, because static fields are initialised in the order they
    /// are written and the entries would otherwise hold null. A feature without a tab gets no
    /// landing widget, as with the rocket; offline income is the exception and uses the button
    /// passed to Previews.
    /// </summary>
    private static readonly Feature[] All =
    [
        new(GameElementID.Inventary, Screen, "inventory", HubArt.Inventory, Navigation.Inventory),
        new(GameElementID.Shop, Screen, "shop", HubArt.Shop, Navigation.Shop),
        new(GameElementID.Talent, Screen, "talents", HubArt.Talents, Navigation.Talant),
        new(GameElementID.AfkRewards, Screen, "offline_income", HubArt.OfflineIncome),
        new(GameElementID.Ability_Rocket, Weapon, "rocket", new("perks/rocket")),
        new(GameElementID.Ability_Cannon, Weapon, "cannon", new("perks/cannon")),
        new(GameElementID.Slot_Engine, Slot, "engine", ItemArt.Engine("blue", Palette.Cyan, grade: 1), Navigation.Inventory),
        new(GameElementID.Ability_Minigun, Weapon, "minigun", new("perks/minigun")),
        new(GameElementID.Slot_Chip, Slot, "chip", ItemArt.Chip("green", Palette.Green, grade: 1), Navigation.Inventory),
        new(GameElementID.Ability_Boomerang, Weapon, "boomerang", new("perks/boomerang")),
    ];

    /// <param name="targetOf">Where an icon lands on a tab.</param>
    /// <param name="offlineButton">Where the icon of offline income lands.</param>
    public static PreviewDataCheck[] Previews(Func<Navigation, Widget> targetOf, Widget? offlineButton = null) =>
    [
        .. All.Select(feature => new PreviewDataCheck(feature.ID, feature.Icon, feature.Kind.Frame, feature.Kind.Title,
            feature.Name, feature.Desp, feature.Tab is { } tab ? targetOf(tab)
            : feature.ID == GameElementID.AfkRewards ? offlineButton : null)),
    ];

    /// <summary>The weapons and the slots, which open by level.</summary>
    public static IEnumerable<UIPreviewElementsProgressBar.PreviewDataCheck> ByLevel() =>
        from feature in All
        where feature.Kind != Screen
        select new UIPreviewElementsProgressBar.PreviewDataCheck(feature.ID, feature.Icon, feature.Kind.Frame, feature.Name);

    /// <summary>
    /// The title is shared by all features of a kind, whereas the name and the description belong
    /// to each feature.
    /// </summary>
    private sealed record Kind(UseFrame Frame, LocalText? Title);

    /// <summary>
    /// Tab is nullable so that a feature with no tab differs from one whose tab has the enum's zero
    /// value.
    /// </summary>
    private sealed record Feature(GameElementID ID, Kind Kind, string Key, Sprite Icon, Navigation? Tab = null)
    {
        /// <summary>
        /// Made once from Key on construction, so a copy made by a with-expression that changes Key
        /// would keep the old text.
        /// </summary>
        public LocalText Name { get; } = new(Table, Key);

        /// <summary>
        /// The key "rocket" gives the name under "rocket" and the description under "rocket_desp",
        /// so a new feature needs both in the table.
        /// </summary>
        public LocalText Desp { get; } = new(Table, Key + "_desp");
    }
}
