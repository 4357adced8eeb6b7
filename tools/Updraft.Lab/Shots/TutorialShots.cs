namespace Updraft.Lab;

/// <summary>Each step of the tutorials, as a new player meets it, pressed through the holes of the overlay.</summary>
internal static class TutorialShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("tutorial-chest-open", game => NewPlayer(game, WoodChest, presses: 0)),
        ("tutorial-inventory-tab", game => NewPlayer(game, NewItem, presses: 0)),
        ("tutorial-inventory-item", game => NewPlayer(game, NewItem, presses: 1)),
        ("tutorial-inventory-use", game => NewPlayer(game, NewItem, presses: 2)),
        ("tutorial-merge-items", game => NewPlayer(game, AlikeItems, presses: 2, start: new Tutorial_Merge())),
        ("tutorial-merge-button", game => NewPlayer(game, AlikeItems, presses: 5, start: new Tutorial_Merge())),
        ("tutorial-talent-tab", game => NewPlayer(game, TalentStars, presses: 0)),
        ("tutorial-talent-roll", game => NewPlayer(game, TalentStars, presses: 1)),
    ];

    private static void WoodChest() => Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 1);

    private static void NewItem()
    {
        Preferences.SetInt("chest_wood_count_open", 1);
        InventoryPlay.Give(ItemType.Ship, RarenessItem.Rare);
        InventoryPlay.Give(ItemType.Bullet, RarenessItem.Standard, 2);
    }

    private static void AlikeItems()
    {
        Preferences.SetInt("chest_wood_count_open", 1);
        InventoryPlay.Give(ItemType.Ship, RarenessItem.Standard, 3);
        Inventory.SelectedItem(InventoryPlay.Give(ItemType.Bullet, RarenessItem.Rare)[0]);
        InventoryPlay.Give(ItemType.Trail, RarenessItem.Standard, 2);
    }

    private static void TalentStars() => (Data.SkillsPointMax, Data.SkillsPoint) = (8, 8);

    /// <summary>A player who has seen every announcement, pressing the middle of a hole as many times.</summary>
    private static void NewPlayer(GameDriver game, Action progress, int presses, ITutorial? start = null)
    {
        progress();
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        game.LaunchToMain();
        game.Wait(0.6f);

        // The first chest is told of before its tutorial, which then points at the chest in the shop.
        if (Scenes.Find<UIChestNotification>() is { IsShow: true })
            game.ClickAndWait(UIChestNotification.ToShop, 1.2f);
        if (start is not null)
            Scenes.Find<TutorialsManager>()!.StartTutor(start);
        for (var press = 0; press < presses; press++)
        {
            game.Wait(1.2f);
            game.Click(UIFocus.Targets[0].ScreenBox.Center);
        }
        game.Wait(1.2f);
    }
}
