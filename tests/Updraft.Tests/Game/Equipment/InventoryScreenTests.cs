/*
 * Drives the inventory screen by pointer and back key, and compares what is drawn with what the
 * Inventory service holds. Tests with a single session use Scenario.Run; those about saving create
 * a Scenario and launch it twice, so that the second launch reads what the first left behind.
 * Items are mostly given before LaunchToInventory, so the screen is built with them in place. The
 * waits matter, because cells fly and panels slide: a check made too early sees the state in
 * between, which one test does on purpose.
 */
using static Updraft.Harness.InventoryPlay;

namespace Updraft.Tests.Equipment;

public class InventoryScreenTests
{
    /// <summary>
    /// Two gestures that could be taken for a tap or a carry. Holding still for 1.5 seconds and
    /// letting go must not open the card, so its Use text is absent. Moving off straight away must
    /// scroll the grid, even though the drag ends on the trail slot.
    /// </summary>
    [Fact]
    public void An_early_move_scrolls_and_a_hold_without_a_move_does_nothing() => Scenario.Run(game =>
    {
        // Forty items make the grid long enough for the cell to scroll out of view.
        var trails = Give(ItemType.Trail, RarenessItem.Standard, 40);
        game.LaunchToInventory();
        var cell = game.CellOf(trails[5]);
        var start = cell.ScreenBox.Center;

        game.Press(cell);
        game.Wait(1.5f);
        game.Release();
        game.Wait(0.5f);
        Assert.DoesNotContain(InventoryTexts.Use.Value, game.Texts);

        game.Drag(start, game.Find(UIInventorySlot.SlotName(ItemType.Trail)).ScreenBox.Center, seconds: 2);
        // An empty slot shows that nothing was carried, and the hidden cell that the same drag did
        // scroll.
        Assert.Null(Inventory.GetSelectedItem(ItemType.Trail));
        Assert.False(game.IsSeen(cell));
    });

    /// <summary>
    /// Sorting goes by rareness first and puts the ship before the trail within one rareness. The
    /// badge is on for the Rare hull, which beats the worn Standard ship, and for the trail, whose
    /// slot is empty; the plain ship only equals the worn one and gets none.
    /// </summary>
    [Fact]
    public void The_grid_sorts_badges_and_filters_and_mends_itself_when_a_cell_is_lost() => Scenario.Run(game =>
    {
        var plain = Give(ItemType.Ship, RarenessItem.Standard)[0];
        var (trail, hull) = (Give(ItemType.Trail, RarenessItem.Rare)[0], Give(ItemType.Ship, RarenessItem.Rare)[0]);
        // A number that is easy to find on screen, standing for the ship currency in the grid.
        Data.SetValueCurrency(ItemType.Ship, 77);
        game.LaunchToInventory();
        Assert.Equal([(hull, true), (trail, true), (plain, false)], Cells().Select(cell => (cell.Item!, cell.IsNotificationOn)));

        game.ClickAndSettle("TrailFilter");
        Assert.Equal([trail], Cells().Select(cell => cell.Item));
        Assert.DoesNotContain("77", game.Texts);

        // Destroys the one cell in view behind the screen's back. Going back to the full filter
        // must then build a replacement, and not fail on the lost cell.
        Cells()[0].Object.Destroy();
        game.Step();
        game.ClickAndSettle(UIInventoryFilter.AllFilter);
        Assert.All([plain, trail, hull], item => game.CellOf(item));
        // Exactly one, so mending the grid must not draw the currency cell twice.
        Assert.Single(game.Texts, "77");

        static List<UIItem> Cells() => UIInvetory.Instance.FindItems(_ => true);
    });

    /// <summary>
    /// Follows the item counts through both ways of merging. Three Standard ships, the worn one
    /// among them, become one worn Superior. Ten Standard trails become three Superior and one left
    /// over, and the three Superior become one Rare.
    /// </summary>
    [Fact]
    public void Merges_by_hand_and_all_at_once_keep_the_slot_filled_and_survive_a_relaunch()
    {
        using var computer = new Scenario();
        computer.Launch(game =>
        {
            var worn = Inventory.GetSelectedItem(ItemType.Ship)!;
            var hulls = Give(ItemType.Ship, RarenessItem.Standard, 2);
            var trails = Give(ItemType.Trail, RarenessItem.Standard, 10);
            game.LaunchToInventory();
            game.ClickAndSettle(UIInvetory.OpenMerge);
            // The trail does not fit a selection begun with a ship, so only two ships are chosen
            // and the Merge click below must do nothing.
            foreach (var item in new[] { hulls[0], trails[0], worn })
                game.ClickAndSettle(game.CellOf(item));
            game.ClickAndSettle(UIMergeSelectionItem.Merge);
            Assert.Equal(0, Inventory.CountMerge);

            // The third ship completes the group without the trail being taken out first, which
            // shows that the tap on it was ignored.
            game.ClickAndSettle(game.CellOf(hulls[1]));
            game.ClickAndSettle(UIMergeSelectionItem.Merge);
            Assert.Contains(Sounds.Merge, game.Sounds);
            Assert.Contains("+25%", game.Texts);
            game.ClickAndSettle(UIMergeItem.Continue);

            // The merge panel still covers the tabs, and Click throws for a button that cannot be
            // reached.
            Assert.Throws<ScenarioException>(() => game.Click(NavigationButtons.TabName(Navigation.Main)));
            game.Back();
            game.Wait(0.5f);
            game.ClickAndWait("CloseUIChestsPack"); // a first merge with no chest left brings the chest offer
            game.ClickAndSettle(UIInvetory.MergeAll);
            game.ClickAndSettle(UIMergeAllItem.CloseMerged);
            game.ClickAndSettle(NavigationButtons.TabName(Navigation.Main));
            Assert.False(Customize.IsShow);
        });
        // Sorted as text, so the check does not depend on the order in which items were stored.
        computer.Launch(_ => Assert.Equal(
            ["Rare Trail False", "Standard Bullet True", "Standard Trail False", "Superior Ship True"],
            Inventory.GetItems().Select(item => $"{item.Rareness} {item.ItemType} {item.IsSelected}").Order()));
    }

    /// <summary>
    /// The title is aligned left while there is no offer, and centred while the offer's button
    /// stands beside it. The boxes are compared as well, since the right alignment alone does not
    /// prove that the texts and buttons stay apart.
    /// </summary>
    [Fact]
    public void The_title_makes_room_for_the_chest_offer_while_it_runs() => Scenario.Run(game =>
    {
        Give(ItemType.Trail, RarenessItem.Standard, 3);
        game.LaunchToInventory();
        game.Until(() => IAPStoreManager.IsInitialized);
        var title = (Label)game.Find(UIInventoryTitle.InventoryTitle);
        Assert.Equal(Anchor.Left, title.Align);
        Assert.Throws<ScenarioException>(() => game.Find("UIChestsPackButton"));

        UIChestsPack.Activate(Events.PopupShowReason.auto_after_merge);
        // Activate does not promise a panel in the same frame, so the test waits for it, and then
        // a second more for it to settle before closing it.
        game.Until(() => UIChestsPack.IsShow);
        game.Wait(1);
        game.ClickAndWait("CloseUIChestsPack", 1);
        var button = game.Find("UIChestsPackButton");
        Assert.Equal(Anchor.Center, title.Align);
        Assert.False(title.ScreenBox.Overlaps(button.ScreenBox));
        Assert.False(title.ScreenBox.Overlaps(game.Find(UIInvetory.OpenMerge).ScreenBox));

        game.Click(button);
        game.Until(() => UIChestsPack.IsShow);
        game.Wait(1);
        game.ClickAndWait("CloseUIChestsPack", 1);

        // Moves the game's clock past the end of the offer; the open screen must notice by itself,
        // without being opened again.
        game.Now += TimeSpan.FromDays(2);
        game.Wait(0.2f);
        Assert.Equal(Anchor.Left, title.Align);
        Assert.Throws<ScenarioException>(() => game.Find("UIChestsPackButton"));
    });

    /// <summary>
    /// Cells are reused for different contents. The tooltip set on the empty trail slot belongs to
    /// the earlier content, so SetSetting has to clear it, or the click would still show "Coins".
    /// </summary>
    [Fact]
    public void A_reused_cell_drops_the_tooltip_of_what_it_showed_before() => Scenario.Run(game =>
    {
        game.LaunchToInventory();
        var cell = game.Find(UIInventorySlot.SlotName(ItemType.Trail)).Get<UIItem>()!;
        cell.ActiveTooltip(() => "Coins");
        cell.SetSetting(null, ItemCatalogue.PlainShell);
        game.Click(cell.Rect);
        Assert.False(UITooltips.IsShow);
    });

    /// <summary>The back key and relaunches, in a class of their own so that they run beside the rest.</summary>
    public class Relaunches
    {
        /// <summary>
        /// Covers both ways of equipping, and a drop on the wrong slot in between.
        /// </summary>
        [Fact]
        public void Items_equipped_by_card_and_by_drop_are_still_worn_after_a_relaunch()
        {
            using var computer = new Scenario();
            computer.Launch(game =>
            {
                var (hull, trail) = (Give(ItemType.Ship, RarenessItem.Rare)[0], Give(ItemType.Trail, RarenessItem.Epic)[0]);
                game.LaunchToInventory();
                game.ClickAndSettle(game.CellOf(hull));
                game.Click(UIInventoryItem.Use);
                // Stops while the item is still on its way. The slot is already empty, though a
                // ship was worn before, and the hull is visible in exactly one cell: neither
                // missing nor drawn twice.
                game.Wait(0.3f);
                var slot = game.Find(UIInventorySlot.SlotName(ItemType.Ship)).Get<UIItem>()!;
                Assert.Null(slot.Item);
                Assert.Single(Scenes.FindAll<UIItem>(), cell => cell.Item == hull && game.IsSeen(cell.Rect));
                game.Wait(1);
                Assert.Same(hull, slot.Item);

                // A trail dropped on the bullet slot must not be worn.
                game.Carry(trail, UIInventorySlot.SlotName(ItemType.Bullet));
                game.Release();
                Assert.False(trail.IsSelected);

                game.Carry(trail, UIInventorySlot.SlotName(ItemType.Trail));
                game.Release();
                game.Wait(1);
                Assert.Equal(UIInventorySlot.SlotName(ItemType.Trail), game.CellOf(trail).Name);
            });
            computer.Launch(game =>
            {
                game.LaunchToInventory();
                Assert.Equal(
                    RarenessItem.Epic, game.Find(UIInventorySlot.SlotName(ItemType.Trail)).Get<UIItem>()!.Item!.Rareness);
                Assert.Equal(RarenessItem.Rare, game.Find(UIInventorySlot.SlotName(ItemType.Ship)).Get<UIItem>()!.Item!.Rareness);

                // The card of an item already worn offers no Use.
                game.ClickAndSettle(UIInventorySlot.SlotName(ItemType.Ship));
                Assert.DoesNotContain(InventoryTexts.Use.Value, game.Texts);
                game.Back();
                game.Wait(0.5f);
                // Needs no assertion: Click throws if the card that was just closed still covers
                // the slot.
                game.Click(UIInventorySlot.SlotName(ItemType.Ship));
            });
        }

        /// <summary>
        /// The argument opens lists the buttons to press in order, separated by commas, and shown
        /// names something on the panel that ends up on top. The third case opens one panel over
        /// another.
        /// </summary>
        [Theory]
        [InlineData(UIInvetory.Statistics, "STATISTICS")]
        [InlineData(UIInvetory.MergeAll, UIMergeAllItem.CloseMerged)]
        [InlineData(UIInvetory.OpenMerge + "," + UIMergePanelItem.MergeAll, UIMergeAllItem.CloseMerged)]
        public void The_back_key_closes_the_panel_on_top_before_it_asks_to_quit(string opens, string shown) => Scenario.Run(game =>
        {
            Data.MaxLevel = 9;
            // Three of a kind, so that MergeAll has something to merge and shows its result panel.
            Give(ItemType.Bullet, RarenessItem.Epic, 3);
            game.LaunchToInventory();
            foreach (var button in opens.Split(','))
                game.ClickAndSettle(button);
            // Looked up before the back key, so that the same object can be checked once its panel
            // has closed.
            var panel = game.Find(shown);

            game.Back();
            game.Wait(1.2f);
            Assert.False(game.IsSeen(panel));
            Assert.DoesNotContain(ExitUI.EXIT_TEXT, game.Texts);
            // One press closes one layer: the merge panel must remain when it lies beneath, and
            // must not exist in the other two cases.
            Assert.Equal(
                opens.StartsWith(UIInvetory.OpenMerge, StringComparison.Ordinal), Scenes.Find<UIMergePanelItem>() is not null);
        });
    }
}
