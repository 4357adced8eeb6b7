/*
 * Drives the chest panel from the shop tab: a click starts a batch, the chests roll and reveal one
 * after another, and closing sends the items to the gear tab. The tests interrupt that path at its
 * weak moments, such as a second click, the back key, a tab change or rolls without an item, and
 * count the chests left to see what was really opened. Click and Find throw a ScenarioException if
 * their target cannot be reached, so a bare call to either is a check too.
 */
namespace Updraft.Tests.Equipment;

public class ChestPanelTests
{
    /// <summary>
    /// Long enough for a full batch of ten to roll and reveal.
    /// </summary>
    private const float BatchTime = 6;

    [Fact]
    public void Ten_chests_roll_and_reveal_and_their_items_fly_to_the_gear_tab_and_are_kept()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            var landings = 0;
            UIChestOpen.OnHideE.Subscribe(() => landings++);
            game.LaunchToTab(Navigation.Shop, goldChests: 11);
            Assert.Contains("11/10", game.Texts);
            // The shop has item cells of its own; they are noted here so that later counts can
            // leave them out.
            var shopCells = Scenes.FindAll<UIItem>();

            game.Click(ShopChestPanel.OpenName(ChestType.Gold));
            Assert.Throws<ScenarioException>(() => game.Click(ShopChestPanel.OpenName(ChestType.Gold)));
            game.Wait(1.9f);
            // A chest is taken from the stock when it begins to roll, not when the batch is
            // ordered: after 1.9 only one of the 11 is gone.
            Assert.Equal(10, Chests.Count(ChestType.Gold));
            // Neither the back key nor a click during the roll may lose the batch; all ten cells
            // must still show their items afterwards.
            game.Back();
            game.ClickAndWait(UIChestOpen.CloseChests, BatchTime);
            Assert.Equal(10, Batch(game).Count(cell => game.IsSeen(cell.Rect) && cell.Item is not null));
            Assert.Contains(Sounds.ChestRareItem, game.Sounds);
            // One chest of the 11 is left, so the panel offers to open one more.
            game.Find(UIChestOpen.OpenOne);

            game.ClickAndWait(UIChestOpen.CloseChests);
            var flying = Scenes.FindAll<UIItem>().Except(shopCells).ToList();
            Assert.Equal((10, 0), (flying.Count, landings));
            game.Until(() => landings > 0, timeout: 2);
            var tab = game.Find(NavigationButtons.TabName(Navigation.Inventory));
            // OnHideE fires when the items arrive, so by then each cell must lie inside the tab's
            // button.
            Assert.All(flying, cell => Assert.True(tab.Contains(cell.Rect.Position)));
            game.Wait(1);
            // The landing is announced once for the batch, not once for each of its ten items.
            Assert.Equal((0, 1), (Scenes.FindAll<UIItem>().Except(shopCells).Count(), landings));
        });
        scenario.Launch(game =>
        {
            Assert.Equal(1, Chests.Count(ChestType.Gold));
            Assert.Equal(10, Inventory.GetItems(item => item.Rareness > RarenessItem.Standard).Length);
        });
    }

    [Fact]
    public void A_closed_chest_does_not_answer_with_the_item_of_an_earlier_batch() => Scenario.Run(game =>
    {
        game.LaunchToTab(Navigation.Shop, goldChests: 12);
        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), BatchTime);
        game.Click(Batch(game)[1].Rect);
        game.Wait(0.5f);
        game.Find(UIInventoryItem.Use);
        game.Back();
        game.Wait(0.5f);

        // Two of the 12 chests are left. The second has not been revealed at the time of the
        // click, and its cell must not open the window with the item that stood there before.
        game.ClickAndWait(UIChestOpen.OpenAll);
        game.Click(Batch(game)[1].Rect);
        game.Wait(0.5f);

        Assert.Equal(2, Batch(game).Count);
        Assert.False(Scenes.Find<UIInventoryItem>()!.IsShow);
    });

    [Fact]
    public void A_single_chest_names_its_item_and_the_back_key_closes_the_panel() => Scenario.Run(game =>
    {
        game.LaunchToTab(Navigation.Shop, goldChests: 1);

        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), 1.5f);
        Assert.Contains(Batch(game).Single().Item!.Name.ToUpperInvariant(), game.Texts);
        Assert.Contains("SUPERIOR ITEM", game.Texts);
        game.Find(UIChestOpen.TakeItems);
        // With no chest left there is nothing more to open.
        Assert.Throws<ScenarioException>(() => game.Find(UIChestOpen.OpenOne));

        game.Back();
        game.Wait(0.5f);
        // The shop's button can be clicked only once the panel no longer covers it.
        game.Click(ShopChestPanel.OpenName(ChestType.Gold));
    });

    [Fact]
    public void No_batch_starts_while_the_panel_folds_away() => Scenario.Run(game =>
    {
        game.LaunchToTab(Navigation.Shop, goldChests: 12);
        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), BatchTime);

        game.Click(UIChestOpen.CloseChests);
        // Clicked while the panel is still closing, so the two chests left must stay in stock.
        game.ClickAndWait(UIChestOpen.OpenAll, 2);
        Assert.Equal(2, Chests.Count(ChestType.Gold));

        // The ignored click must not block the panel for good: the same two chests open normally
        // now.
        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), BatchTime);
        game.Click(UIChestOpen.TakeItems);
    });

    [Fact]
    public void A_batch_ends_even_if_its_rolls_find_no_item() => Scenario.Run(game =>
    {
        var isClosed = false;
        UIChestOpen.OnHideE.Subscribe(() => isClosed = true);
        game.LaunchToTab(Navigation.Shop, goldChests: 2);
        // With the catalogue empty no roll can find an item. The batch must still come to an end,
        // and both chests stay in stock.
        Catalog.Load<ChestDataBase>(ChestDataBase.Path).Items.Clear();

        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), 3);
        game.Click(UIChestOpen.CloseChests);

        Assert.Equal((true, 2), (isClosed, Chests.Count(ChestType.Gold)));
    });

    [Fact]
    public void The_panel_closes_with_the_tab_that_is_left() => Scenario.Run(game =>
    {
        game.LaunchToTab(Navigation.Shop, goldChests: 3);
        var panel = Scenes.Find<UIChestOpen>()!;
        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), BatchTime);

        NavigationButtons.OnSelected(Navigation.Inventory);
        game.Wait(1);
        Assert.False(panel.IsShow);

        // Left while it rolls, it keeps the chests that had not begun to roll, and opens them later.
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Gold, 3);
        game.ClickAndWait(NavigationButtons.TabName(Navigation.Shop), 1);
        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), 1);
        NavigationButtons.OnSelected(Navigation.Inventory);
        game.Wait(BatchTime);
        // One of the three had begun to roll when the tab was left; the other two were never taken
        // from the stock, even after the time of a whole batch.
        Assert.Equal(2, Chests.Count(ChestType.Gold));
        game.ClickAndWait(NavigationButtons.TabName(Navigation.Shop), 1);
        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), BatchTime);
        Assert.Equal(0, Chests.Count(ChestType.Gold));
        NavigationButtons.OnSelected(Navigation.Inventory);
        game.Wait(1);
        Assert.Throws<ScenarioException>(() => game.Find(UIChestOpen.CloseChests));

        // Rewards may open it over any tab.
        panel.Show(ChestType.Gold);
        game.Wait(1);
        NavigationButtons.OnSelected(Navigation.Shop);
        game.Wait(1);
        Assert.False(panel.IsShow);
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Gold, 1);
        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), 2);
        Assert.Equal(0, Chests.Count(ChestType.Gold));
    });

    /// <summary>
    /// Keeps only the cells that lie directly in the panel's batch, which leaves out those of the
    /// shop. Find throws if the batch is not on screen.
    /// </summary>
    private static List<UIItem> Batch(GameDriver game) =>
        Scenes.FindAll<UIItem>().FindAll(cell => cell.Object.Parent == game.Find(UIChestOpen.Batch));
}
