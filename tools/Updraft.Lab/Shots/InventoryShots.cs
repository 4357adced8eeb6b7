/*
 * Photographs the inventory: its list, a card, dragging, statistics and merging. Stock gives the
 * items, launches into the inventory and returns three matching ones, on which the card, drag and
 * merge scripts then act. Pick and Merge build on each other, while Press serves the shots that
 * need a single button. The waits choose the moment of an animation, so changing one changes what
 * the picture shows.
 */
using static Updraft.Harness.InventoryPlay;

namespace Updraft.Lab;

internal static class InventoryShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("inventory-new", game => game.LaunchToInventory()),
        ("inventory-stocked", game => Stock(game)),
        ("inventory-chest-offer", game =>
        {
            OfferContent.ChestsPack.IsActive = true;
            Stock(game);
        }),
        ("inventory-card", game => game.ClickAndSettle(game.CellOf(Stock(game)[0]))),
        ("inventory-card-flight", game => Equip(game, 0.45f)),
        ("inventory-crowded", Crowd),
        ("inventory-drag", game => Drag(game, Stock(game)[0])),
        ("inventory-statistics", game => Press(game, UIInvetory.Statistics)),
        ("inventory-merge", game => Pick(game, 2)),
        ("inventory-merge-fusing", game => Merge(game, 0.3f)),
        ("inventory-merge-result", game => Merge(game, 1.2f)),
        ("inventory-merge-all-flight", game => Press(game, UIInvetory.MergeAll, 0.4f)),
        ("inventory-merge-all-result", game => Press(game, UIInvetory.MergeAll, 1.6f)),
    ];

    /// <summary>Answers three items that merge.</summary>
    private static Item[] Stock(GameDriver game)
    {
        Data.MaxLevel = 9;
        Inventory.SelectedItem(Give(ItemType.Ship, RarenessItem.Epic)[0]);
        Inventory.SelectedItem(Give(ItemType.Trail, RarenessItem.Rare)[0]);
        Inventory.SelectedItem(Give(ItemType.Engine, RarenessItem.Superior)[0]);
        GiveAssorted(9);
        Give(ItemType.Trail, RarenessItem.Standard, 12);
        // Same type and rarity, so the three can merge. They are kept apart from the assorted
        // items because callers look up their cells by these very objects.
        var three = Give(ItemType.Bullet, RarenessItem.Epic, 3);
        // Launched after the giving, so the list opens already filled.
        game.LaunchToInventory();
        return three;
    }

    private static void Equip(GameDriver game, float seconds)
    {
        game.ClickAndSettle(game.CellOf(Stock(game)[0]));
        game.Click(UIInventoryItem.Use);
        game.Wait(seconds);
    }

    private static void Crowd(GameDriver game)
    {
        GiveAssorted(300);
        game.LaunchToInventory();
        // One wheel notch per frame for thirty frames carries the list of 300 items along; the
        // wait afterwards lets the scrolling come to rest.
        for (var i = 0; i < 30; i++)
        {
            game.Wheel(game.Find(UIInvetory.ItemList), -1);
            game.Step();
        }
        game.Wait(0.5f);
    }

    private static void Drag(GameDriver game, Item item)
    {
        game.Carry(item, UIInventorySlot.SlotName(ItemType.Bullet));
        // Moves on from the Bullet slot, the slot of the carried item's type, to a fixed point
        // where the picture is taken.
        game.MoveTo(new Vector2(330, 1300));
    }

    /// <summary>
    /// The wait picks the phase: after merging all, 0.4 seconds shows the flight and 1.6 the
    /// result.
    /// </summary>
    private static void Press(GameDriver game, string button, float seconds = 1)
    {
        Stock(game);
        game.Click(button);
        game.Wait(seconds);
    }

    private static void Pick(GameDriver game, int count)
    {
        var three = Stock(game);
        game.ClickAndSettle(UIInvetory.OpenMerge);
        // A count of 2 leaves the merge one item short, 3 completes it, and more than 3 would
        // throw on the slice. Each cell is looked up after the previous click has settled.
        foreach (var item in three[..count])
            game.ClickAndSettle(game.CellOf(item));
    }

    private static void Merge(GameDriver game, float seconds)
    {
        Pick(game, 3);
        game.Click(UIMergeSelectionItem.Merge);
        game.Wait(seconds);
    }
}
