namespace Updraft.Harness;

/// <summary>What scripts do with the player's items.</summary>
public static class InventoryPlay
{
    extension(GameDriver game)
    {
        /// <summary>Launches as a player who has opened a chest before and needs no tutorial, and goes to the inventory tab.</summary>
        public void LaunchToInventory()
        {
            Setting.OffTutorials = true;
            Preferences.SetInt("chest_wood_count_open", 1);
            foreach (var feature in Enum.GetValues<GameElementID>())
                OpenGameElementsManager.SetEndShowPreview(feature);
            game.LaunchToMain();
            game.Wait(1);
            game.ClickAndSettle(NavigationButtons.TabName(Navigation.Inventory));
        }

        /// <summary>The one cell on the screen that holds the item.</summary>
        public Widget CellOf(Item item) =>
            Scenes.FindAll<UIItem>().Single(cell => cell.Item == item && game.IsSeen(cell.Rect)).Rect;

        /// <summary>Clicks, and waits for what opens or closes.</summary>
        public void ClickAndSettle(Widget widget)
        {
            game.Click(widget);
            game.Wait(1.2f);
        }

        public void ClickAndSettle(string name) => game.ClickAndSettle(game.Find(name));

        /// <summary>Holds the item until it lifts, and moves it over a slot without letting go.</summary>
        public void Carry(Item item, string slot)
        {
            game.Press(game.CellOf(item));
            game.Wait(UIItemDrag.HoldTime + 0.1f);
            game.MoveTo(game.Find(slot).ScreenBox.Center, 0.3f);
        }
    }

    /// <summary>Adds items of the type's first family.</summary>
    public static Item[] Give(ItemType type, RarenessItem rareness, int count = 1)
    {
        var setting = ItemService.FindItemSetting(setting =>
            setting.ItemType == type && setting.Rareness == rareness && setting.Version >= 0)!;
        return [.. Enumerable.Range(0, count).Select(_ => Give(setting))];
    }

    /// <summary>Adds items from all over the catalogue.</summary>
    public static void GiveAssorted(int count)
    {
        for (var i = 0; i < count; i++)
            Give(ItemCatalogue.All[i * 37 % ItemCatalogue.All.Length]);
    }

    private static Item Give(ItemSetting setting)
    {
        var item = setting.CreateItem(Inventory.ItemIndex);
        Inventory.AddItem(item);
        return item;
    }
}
