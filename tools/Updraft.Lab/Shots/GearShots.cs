/*
 * Shows equipment in two ways. Sheet lays icons out in a grid of cells on a plain sky, for the
 * pictures of items and of other art. Flight puts chosen items on the ship, starts a level and
 * hides the canvases, so that only the world is left in the picture.
 */
namespace Updraft.Lab;

/// <summary>The equipment's art, side by side.</summary>
internal static class GearShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("gear-items", game => Sheet(game, 10, ItemCatalogue.All.Reverse()
            .Select(item => (Palette.Rarities[item.Rareness - RarenessItem.Standard], (Sprite?)item.Icon)))),
        ("gear-art", game => Sheet(game, 5,
        [
            .. SkillsService.GetTalents().Select(talent => (talent.Skills.Fon!.Tint, talent.Skills.Icon)),
            .. SkinSystem.GetAllSkin().Select(skin => (Palette.Action, skin.Icon)),
            .. Enum.GetValues<ChestType>().Select(chest => (Palette.Slate, ChestService.GetIcon(chest))),
            .. Enum.GetValues<ChestType>().Select(chest => (Palette.Slate, ChestService.GetIconKey(chest))),
        ])),
        ("gear-flight-plain", game => Flight(game, _ => false)),
        ("gear-flight-rare", game => Flight(game, item => item is { Rareness: RarenessItem.Rare, MergeID: MergeType.Side })),
        ("gear-flight-legendary", game => Flight(game, item => item.Rareness == RarenessItem.Legendary)),
    ];

    private static void Flight(GameDriver game, Predicate<ItemSetting> isWorn)
    {
        // Keeps the first match of each item type, so no two items compete for one place. A
        // predicate that matches nothing leaves the ship plain.
        foreach (var setting in ItemService.FindAllItemSetting(isWorn).DistinctBy(setting => setting.ItemType))
        {
            var item = setting.CreateItem(Inventory.ItemIndex);
            // The item joins the inventory before it is selected.
            Inventory.AddItem(item);
            Inventory.SelectedItem(item);
        }
        Data.UpgradeSpeed = 7;
        game.LaunchToMain();
        game.Wait(1);
        GameManager.StartGame(GameModeID.Levels);
        game.Wait(3);
        foreach (var canvas in Scenes.FindAll<Canvas>())
            canvas.Active = false;
    }

    private static void Sheet(GameDriver game, int columns, IEnumerable<(Rgba Color, Sprite? Icon)> pictures)
    {
        // The pitch sets both place and scale. With 10 columns it is 106, so a cell 194 high
        // shrinks to 106 and rows lie 116.6 apart; picture 12 lands in column 2, row 1, at x 275.
        var pitch = 1060f / columns;
        var cells = pictures.Select((picture, i) => new Cell(picture.Color, picture.Icon)
        {
            Place = Place.Around(Anchor.TopLeft, 10 + pitch * (i % columns + 0.5f),
                -pitch * 1.1f * (i / columns + 0.6f), 184, 194),
            Scale = new Vector2(pitch / 194),
        });
        game.Stage(Sky.Camera(Stars.Far()), ScreenCanvas.Build(CanvasLevel.Screens, [.. cells]));
    }
}
