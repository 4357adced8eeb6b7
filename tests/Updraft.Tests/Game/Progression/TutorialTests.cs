/*
 * Drives whole game sessions and checks when the hub's tutorials start, which presses they let
 * through and when they end. A scenario first writes saved state such as chests, items or talent
 * points and then launches, since the tutorials decide from that state. UIFocus is the main probe:
 * IsBlocking tells that a tutorial holds the screen, Targets lists the controls it points at, and
 * a press on a covered control must throw ScenarioException. Presses go in the order a player
 * would make them, with waits between, because the next step appears only after some time.
 */
namespace Updraft.Tests.Progression;

public class TutorialTests
{
    /// <summary>
    /// Seconds given to the tutorials to decide and to put up their overlay before a test reads
    /// UIFocus. CloseHint adds a second to it, 1.6 in all.
    /// </summary>
    private const float Settle = 0.6f;

    [Fact]
    public void Gold_chests_alone_start_no_tutorial() => Scenario.Run(game =>
    {
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Gold, 2);
        LaunchAnnounced(game);
        // The hint comes up for gold chests too, as CloseHint waits for it; it is only the
        // tutorial behind it that must stay away.
        CloseHint(game, byBackKey: false);
        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold));
        Assert.False(UIFocus.IsBlocking);
    });

    [Fact]
    public void A_popup_on_the_screen_holds_the_tutorial_back_until_it_closes() => Scenario.Run(game =>
    {
        // The inventory tutorial, since a player with a chest to open would see the first-chest hint queued behind the probe.
        Preferences.SetInt("chest_wood_count_open", 1);
        InventoryPlay.Give(ItemType.Ship, RarenessItem.Rare);
        // Requested before the launch, so that the probe already holds the screen when the
        // tutorials get their turn.
        PopupOrderService.RequestShow("Probe", 50, Events.PopupShowReason.auto_after_level, isHub: true);
        LaunchAnnounced(game);
        // The probe is showing and nothing is queued behind it, so the probe alone can be what
        // holds the tutorial back.
        Assert.Equal(("Probe", true), (PopupOrderService.CurrentShowID, PopupOrderService.OrderIsEmpty));
        Assert.False(UIFocus.IsBlocking);

        PopupOrderService.HidePopup("Probe");
        game.Wait(Settle);
        Assert.True(UIFocus.IsBlocking);
    });

    [Fact]
    public void A_tab_that_is_open_already_is_passed_over() => Scenario.Run(game =>
    {
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 1);
        LaunchAnnounced(game, settle: 0);
        CloseHint(game, byBackKey: false);
        // The hint's button has already led to the shop, so the step that points at the tab has
        // nothing to do and the first target is the chest's own button.
        Assert.Equal([Tutorial_Chest.FindOpenButton(Shop.Existing)!], UIFocus.Targets);
        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Wood));
        Assert.False(UIFocus.IsBlocking);
    });

    [Fact]
    public void No_tutorial_starts_during_a_run() => Scenario.Run(game =>
    {
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 1);
        // No settling here: the run has to be flagged as started before the tutorials get time to
        // act, or the test would measure the wrong moment.
        LaunchAnnounced(game, settle: 0);
        GameManager.IsGameStarted = true;
        game.Wait(Settle);
        Assert.False(UIFocus.IsBlocking);
    });

    [Fact]
    public void A_player_with_an_opened_chest_puts_on_a_new_item() => Scenario.Run(game =>
    {
        // One wooden chest already opened puts this player past the chest tutorial, which makes
        // the inventory tutorial the next one due.
        Preferences.SetInt("chest_wood_count_open", 1);
        (Data.SkillsPointMax, Data.SkillsPoint) = (20, 20);
        InventoryPlay.Give(ItemType.Ship, RarenessItem.Rare);
        LaunchAnnounced(game);

        // The talents are due too, and wait for a later visit.
        Assert.Contains(TutorialTexts.Inventory1.Value, game.Texts);
        Assert.Throws<ScenarioException>(() => game.Click(NavigationButtons.TabName(Navigation.Talant)));
        game.ClickAndSettle(NavigationButtons.TabName(Navigation.Inventory));
        // Inside the tab the block holds as well: the merge button is covered while the tutorial
        // points at the item.
        Assert.Throws<ScenarioException>(() => game.Click(UIInvetory.OpenMerge));
        // Assert.Single returns the one element, so this both presses the item and proves that no
        // second control is offered.
        game.ClickAndSettle(Assert.Single(UIFocus.Targets));
        game.ClickAndSettle(UIInventoryItem.Use);
        Assert.Equal(1, Inventory.CountUseItem);
        Assert.False(UIFocus.IsBlocking);
    });

    [Fact]
    public void A_player_with_talent_stars_rolls_a_talent() => Scenario.Run(game =>
    {
        (Data.SkillsPointMax, Data.SkillsPoint) = (8, 8);
        // Eight points are the least that open the talents; UnlockTests finds the tab still shut
        // at 7.
        LaunchAnnounced(game);
        Assert.Throws<ScenarioException>(() => game.Click(NavigationButtons.TabName(Navigation.Inventory)));
        game.ClickAndWait(NavigationButtons.TabName(Navigation.Talant));
        game.ClickAndWait(UISkills.Roll);
        Assert.Equal(1, SkillsService.CountOpenTalent);
        Assert.False(UIFocus.IsBlocking);
    });

    /// <summary>
    /// A reward in the hub may bring the points that open the talents while the tutorials wait for the popups: the tab opens and
    /// is announced before the tutorial points at it.
    /// </summary>
    [Fact]
    public void Talent_points_granted_in_the_hub_open_and_announce_the_tab_that_the_tutorial_then_leads_to() => Scenario.Run(game =>
    {
        List<GameElementID> shown = [];
        // Subscribed before the launch so that no announcement can be missed.
        UIPreviewElements.OnStartShowE.Subscribe(preview => shown.Add(preview.ID));
        // LaunchAnnounced would not do here: it marks the announcements as seen, and the list
        // would stay empty.
        game.LaunchToMain();
        // Twelve points, granted unscaled, take the player from below the threshold of 8 to above
        // it in one reward.
        UIRewardsResult.Show(Events.CurrencySpending.DEBUG, Events.CurrencyCategory.Quests,
            new RewardCurrency(CurrencyType.SkillPoint, scale: false, 12));
        game.Until(() => PopupOrderService.CurrentShowID == UIRewardsResult.ID_POPUP, timeout: 10);
        game.Wait(0.5f);
        game.ClickAndSettle(UIRewardsResult.CloseRewards);

        game.Until(() => UIFocus.IsBlocking, timeout: 10);
        // Blocking has only just begun, so a list that holds both features by now proves that the
        // announcements came before the tutorial.
        Assert.Equal([GameElementID.Shop, GameElementID.Talent], shown);
        game.ClickAndWait(NavigationButtons.TabName(Navigation.Talant));
        game.ClickAndWait(UISkills.Roll);
        Assert.Equal(1, SkillsService.CountOpenTalent);
        Assert.False(UIFocus.IsBlocking);
    });

    [Fact]
    public void The_merge_comes_after_another_run_and_follows_each_placed_item() => Scenario.Run(game =>
    {
        Preferences.SetInt("chest_wood_count_open", 1);
        // Three equal ships are what one merge uses up, one for each pass of the placing loop
        // below.
        var hulls = InventoryPlay.Give(ItemType.Ship, RarenessItem.Standard, 3);
        // With an item already worn, the inventory tutorial does not step in ahead of the merge.
        Inventory.SelectedItem(InventoryPlay.Give(ItemType.Bullet, RarenessItem.Rare)[0]);
        LaunchAnnounced(game);
        Assert.False(UIFocus.IsBlocking);

        OpenAndCloseAChest(game);
        Assert.False(UIFocus.IsBlocking);
        // The run counter is what differs between the two chest visits: the first, without a new
        // run, starts nothing, while the second brings up the merge tutorial.
        Data.CountPlayAllOverTime++;
        game.ClickAndWait(NavigationButtons.TabName(Navigation.Main));
        OpenAndCloseAChest(game);
        Assert.True(UIFocus.IsBlocking);

        game.ClickAndSettle(NavigationButtons.TabName(Navigation.Inventory));
        game.ClickAndSettle(UIInvetory.OpenMerge);
        for (var placed = 0; placed < 3; placed++)
        {
            Assert.Contains(TutorialTexts.Merge2.Value, game.Texts);
            // Until all three items lie in place the merge button must stay out of the targets;
            // Targets[0] is then the next item to place.
            Assert.DoesNotContain(game.Find(UIMergeSelectionItem.Merge), UIFocus.Targets);
            game.ClickAndSettle(UIFocus.Targets[0]);
        }
        Assert.Equal([game.Find(UIMergeSelectionItem.Merge)], UIFocus.Targets);
        game.ClickAndSettle(UIMergeSelectionItem.Merge);
        Assert.Equal(1, Inventory.CountMerge);
        Assert.False(UIFocus.IsBlocking);
        // The merge consumes its ingredients, so the first of the three ships is no longer owned.
        Assert.DoesNotContain(hulls[0], Inventory.GetItems(item => true));
    });

    [Fact]
    public void A_stuck_new_player_gets_a_first_power_level_and_the_talents_once() => Scenario.Run(game =>
    {
        (Data.CountPlayAllOverTime, Data.Coins, Data.SkillsPoint, Data.SkillsPointMax) = (3, 120, 5, 5);
        LaunchAnnounced(game);
        Assert.Equal(500, UpgradeManager.GetNextPowerPrice(0));

        // The first call makes the gift and the second must add nothing. Coins rise from 120 to
        // 500.1, just over the first power price of 500, and talent points from 5 to the 8 that
        // open the tab.
        Events.GoToHub.Call();
        Events.GoToHub.Call();
        // Coins are a floating-point sum, so they are rounded before the exact comparison.
        Assert.Equal((500.1, 8), (Math.Round(Data.Coins, 6), Data.SkillsPointMax));
        Assert.True(OpenGameElementsManager.IsOpen(GameElementID.Talent));
    });

    [Fact]
    public void The_layer_passes_presses_in_its_holes_alone_and_blocks_until_it_has_faded() => Scenario.Run(game =>
    {
        // Presses that got through, counted for each button. A press the layer stops throws and
        // adds to neither, which is what the final (1, 3) relies on.
        var (pressed, other) = (0, 0);
        var hole = new TextButton("Hole", HubTexts.ToShop, Palette.Gold, () => pressed++) { Place = Place.Center(0, 300, 400, 140) };
        // The buttons lie 600 apart and are 140 high, so a hole over one cannot reach the other.
        var beside = new TextButton("Beside", HubTexts.ToShop, Palette.Gold, () => other++) { Place = Place.Center(0, -300, 400, 140) };
        game.Stage(ScreenCanvas.Build(CanvasLevel.Screens, hole, beside), ScreenCanvas.Build(CanvasLevel.Focus, new UIFocus().Object));
        // Before any hole is shown the layer must let presses through; this is the first of the
        // three that count for the button beside.
        game.Click(beside);

        UIFocus.ShowHole(hole);
        game.Wait(0.3f);
        Assert.Throws<ScenarioException>(() => game.Click(beside));
        game.Click(hole);

        // A control that goes some other way takes the block with it, and brings it back.
        hole.Active = false;
        game.Wait(0.3f);
        game.Click(beside);
        hole.Active = true;
        game.Wait(0.3f);
        Assert.Throws<ScenarioException>(() => game.Click(beside));

        UIFocus.Clear();
        game.Wait(0.1f);
        // A tenth of a second after Clear the layer is still fading and still blocks; at 0.25
        // seconds it is gone.
        Assert.Throws<ScenarioException>(() => game.Click(beside));
        game.Wait(0.15f);
        game.Click(beside);
        Assert.Equal((1, 3), (pressed, other));
    });

    /// <summary>Launches as a player who has seen every announcement, and lets the tutorials decide.</summary>
    private static void LaunchAnnounced(GameDriver game, float settle = Settle)
    {
        // Must come before the launch, which would otherwise play the announcements of open
        // features and hold up the tutorials.
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        game.LaunchToMain();
        game.Wait(settle);
    }

    /// <summary>
    /// Waits for the first-chest hint, closes it with the back key or with its shop button, and
    /// leaves time for the move to the shop and the tutorial's step there. It suits only players
    /// for whom the hint is due.
    /// </summary>
    private static void CloseHint(GameDriver game, bool byBackKey)
    {
        // The pattern fails for a missing hint as well as a hidden one, so the wait also covers
        // the time before it exists.
        game.Until(() => Scenes.Find<UIChestNotification>() is { IsShow: true });
        if (byBackKey)
            game.Back();
        else
            game.Click(UIChestNotification.ToShop);
        game.Wait(Settle + 1);
    }

    /// <summary>
    /// Opens one gold chest in the shop and backs out of it. Gold leaves the count of opened wooden
    /// chests alone, which the tutorials depend on. Callers return to the Main tab before using it
    /// again, so that the shop is entered anew.
    /// </summary>
    private static void OpenAndCloseAChest(GameDriver game)
    {
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Gold, 1);
        game.ClickAndWait(NavigationButtons.TabName(Navigation.Shop));
        game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), 1.5f);
        game.Back();
        game.Wait(3);
    }

    /// <summary>Relaunches halfway, in a class of their own so that they run beside the rest.</summary>
    public class Relaunches
    {
        /// <summary>
        /// The number is how many targets are pressed before the relaunch, chosen to stop short of
        /// the end. The inventory takes three presses (tab, item, use) and stops after 2; the
        /// talents take two (tab, roll) and stop after 1; the merge stops with its window just
        /// opened.
        /// </summary>
        [Theory]
        [InlineData(nameof(Tutorial_Inventory), 2)]
        [InlineData(nameof(Tutorial_Talent), 1)]
        [InlineData(nameof(Tutorial_Merge), 2)]
        public void A_relaunch_halfway_through_a_tutorial_leaves_the_way_to_a_run_open(string tutorial, int steps)
        {
            // Both launches share one scenario, so the second starts from what the first one
            // saved.
            using var scenario = new Scenario();
            scenario.Launch(game =>
            {
                var isTalent = tutorial == nameof(Tutorial_Talent);
                // Items are given in every case, so the chest count and the points decide which
                // tutorial is due: no opened chest and 8 points for the talents, one opened chest
                // and no points for the other two.
                Preferences.SetInt("chest_wood_count_open", isTalent ? 0 : 1);
                (Data.SkillsPointMax, Data.SkillsPoint) = isTalent ? (8, 8) : (0, 0);
                InventoryPlay.Give(ItemType.Ship, RarenessItem.Standard, 3);
                InventoryPlay.Give(ItemType.Trail, RarenessItem.Rare);
                if (tutorial == nameof(Tutorial_Merge))
                    Inventory.SelectedItem(InventoryPlay.Give(ItemType.Bullet, RarenessItem.Rare)[0]);
                LaunchAnnounced(game);
                if (tutorial == nameof(Tutorial_Merge))
                {
                    OpenAndCloseAChest(game);
                    Data.CountPlayAllOverTime++;
                    game.ClickAndWait(NavigationButtons.TabName(Navigation.Main));
                    OpenAndCloseAChest(game);
                }

                // Makes sure the intended tutorial is the one running; otherwise the presses below
                // would cut short a different one.
                Assert.Equal(tutorial, Scenes.Find<TutorialsManager>()!.Current?.GetType().Name);
                for (var step = 0; step < steps; step++)
                {
                    // Pressed by screen position, so the press has to find its way through the
                    // overlay's hole.
                    game.Click(UIFocus.Targets[0].ScreenBox.Center);
                    game.Wait(1.2f);
                }
                // Still blocking means the tutorial is unfinished when this launch ends, which is
                // the state the second launch has to cope with.
                Assert.True(UIFocus.IsBlocking);
            });
            scenario.Launch(game =>
            {
                game.LaunchToMain();
                game.FrameRate = 30;
                // The bot has to get from the hub into a run despite the half-finished tutorial;
                // if the overlay left no way to Start, this would fail.
                new Bot(game).StartFromHub();
            });
        }
    }

    /// <summary>A new player's first steps, in a class of their own so that they run beside the rest.</summary>
    public class FirstSteps
    {
        /// <summary>The first-chest hint comes after the announcement of the gear, and whichever way it closes, the shop's chests follow.</summary>
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_new_player_is_told_of_the_first_chest_led_to_open_it_and_a_relaunch_halfway_starts_over(bool byBackKey)
        {
            using var scenario = new Scenario();
            scenario.Launch(game =>
            {
                Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 1);
                game.LaunchToMain();
                // The chest opens new features, and their announcements have to be over before the
                // hint can be looked for.
                game.Until(() => !UIPreviewElements.IsPlay);
                game.Wait(Settle);
                Assert.Contains(HubTexts.FirstChestHint.Value, game.Texts);
                Assert.False(UIFocus.IsBlocking);

                CloseHint(game, byBackKey);
                // The shop is selected after the back key too, not only after the hint's own
                // button.
                Assert.Equal((true, false), (NavigationButtons.Existing!.IsSelected(Navigation.Shop), Shop.Existing!.GetElement(1).Active));
                Assert.Contains(TutorialTexts.Chests2.Value, game.Texts);
                Assert.Throws<ScenarioException>(() => game.Click(NavigationButtons.TabName(Navigation.Main)));
                Assert.Throws<ScenarioException>(() => game.Click("Soft"));
            });
            scenario.Launch(game =>
            {
                game.LaunchToMain();
                game.Wait(Settle);
                // The chest is still unopened, so hint and tutorial start over. The hint is closed
                // the other way this time, and each case thereby covers both.
                CloseHint(game, !byBackKey);
                Assert.Throws<ScenarioException>(() => game.Click("BuyGold1"));
                game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Wood));
                Assert.True(Scenes.Find<UIChestOpen>()!.IsShow);
                Assert.False(UIFocus.IsBlocking);
                Assert.DoesNotContain(TutorialTexts.Chests2.Value, game.Texts);
            });
        }

        /// <summary>The bot presses only Start, the upgrades, the way out of a run's results, and what the overlay lets through.</summary>
        [Fact]
        public void A_new_player_is_led_from_run_to_run_to_the_first_chest_item_and_talent() => Scenario.Run(game =>
        {
            List<Type> led = [];
            game.LaunchToMain();
            game.FrameRate = 30;
            // Six runs are the limit; the loop ends sooner once the player has both put on an item
            // and rolled a talent.
            for (var run = 0; run < 6 && (Inventory.CountUseItem == 0 || SkillsService.CountOpenTalent == 0); run++)
            {
                var bot = new Bot(game);
                bot.StartFromHub();
                // Sampled once before and once after each run, to catch tutorials that are current
                // at either point. OfType drops the nulls of managers with no tutorial running.
                led.AddRange(Scenes.FindAll<TutorialsManager>().Select(manager => manager.Current?.GetType()).OfType<Type>());
                bot.Collect(bot.PlayRun());
                bot.BuyUpgrades();
                led.AddRange(Scenes.FindAll<TutorialsManager>().Select(manager => manager.Current?.GetType()).OfType<Type>());
            }

            // One tutorial may be sampled several times; Distinct keeps the first sighting of
            // each, so the comparison checks their order as well.
            Assert.Equal([typeof(Tutorial_Chest), typeof(Tutorial_Inventory), typeof(Tutorial_Talent)], led.Distinct());
            Assert.Equal((true, 1, 1), (Chests.CountOpen(ChestType.Wood) > 0, Inventory.CountUseItem, SkillsService.CountOpenTalent));
        });

        [Fact]
        public void A_popup_that_opens_over_the_tutorials_control_lifts_the_dimming_until_it_closes() => Scenario.Run(game =>
        {
            Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 1);
            LaunchAnnounced(game);
            CloseHint(game, byBackKey: false);
            Assert.True(UIFocus.IsBlocking);
            // Shown directly and not requested from PopupOrderService, so that it opens over a
            // tutorial already running.
            Scenes.Find<UIAdsOffPack>()!.OnShow(Events.PopupShowReason.auto_after_level);
            game.Wait(Settle);
            Assert.False(UIFocus.IsBlocking);

            game.ClickAndWait("CloseUIAdsOffPack");
            Assert.True(UIFocus.IsBlocking);
            // The same step is back with its text, so the tutorial was suspended and neither ended
            // nor moved on.
            Assert.Contains(TutorialTexts.Chests2.Value, game.Texts);
        });

        [Fact]
        public void A_locked_tab_is_never_pointed_at_and_a_chest_won_in_the_hub_opens_it() => Scenario.Run(game =>
        {
            PopupOrderService.RequestShow("Probe", 50, Events.PopupShowReason.auto_after_level, isHub: true);
            LaunchAnnounced(game);
            // Started by hand while the player has no chest and the shop is locked: the tutorial
            // must wait and not dim the screen around a tab that cannot be pressed.
            Scenes.Find<TutorialsManager>()!.StartTutor(new Tutorial_Chest());
            game.Wait(Settle);
            Assert.False(UIFocus.IsBlocking);

            // The popup's reward is the first chest, which came after the tab bar had locked the shop.
            Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 1);
            PopupOrderService.HidePopup("Probe");
            game.Wait(Settle);
            // Nothing has led this player to the shop yet, so the step for the tab, Chests1, comes
            // first and pressing the tab brings Chests2.
            Assert.Contains(TutorialTexts.Chests1.Value, game.Texts);
            game.ClickAndWait(NavigationButtons.TabName(Navigation.Shop));
            Assert.Contains(TutorialTexts.Chests2.Value, game.Texts);
        });
    }
}
