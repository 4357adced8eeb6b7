/*
 * Covers the hub: its level arrows, tabs, currency band, side buttons, challenge panel, shop
 * markers and popup queue. Most tests set saved data first, launch to the main menu or a tab, wait
 * for the panels to arrive, then press widgets by name and read the texts or boxes on screen. Time
 * matters throughout, because panels slide in and take presses only after a while, and the
 * driver's own clock stands in for the date.
 */
namespace Updraft.Tests.Screens;

public class HubTests
{
    [Fact]
    public void The_arrows_keep_to_the_levels_reached_and_Start_waits_for_the_menu_to_arrive() => Scenario.Run(game =>
    {
        Data.CurrentLevel = Data.MaxLevel = 2;
        game.LaunchToMain();
        Scenes.Load(GameScenes.Main);
        game.Wait(0.3f);
        // Pressed 0.3 s after the scene loads, while the menu is still on its way, so the press
        // must start nothing.
        game.Click(Menu.Start);
        Assert.False(GameManager.IsGameStarted);

        // Level 2 is both the current and the highest level, so the arrow has nowhere to go. The
        // two presses back that follow stop at level 1 in the same way.
        game.Click(Menu.NextLevel);
        Assert.Contains("LEVEL 2", game.Texts);
        game.Click(Menu.PreviousLevel);
        game.Click(Menu.PreviousLevel);
        Assert.Contains("LEVEL 1", game.Texts);

        // The place is noted while the button is still up, so that the same spot can be pressed
        // after the run has begun, when it must no longer change the level.
        var next = game.Find(Menu.NextLevel).ScreenBox.Center;
        game.Click(Menu.Start);
        Assert.True(GameManager.IsGameStarted);
        game.Click(next);
        Assert.Equal(1, Data.CurrentLevel);
    });

    [Fact]
    public void The_tabs_that_fill_the_screen_hide_the_idle_play_that_the_battle_tab_keeps_behind_its_band() => Scenario.Run(game =>
    {
        Data.CountPlayAllOverTime = 1;
        game.LaunchToTab(Navigation.Main, goldChests: 1);
        var idlePlay = Scenes.Find<OfflineGenerator>()!;
        foreach (var tab in new[] { Navigation.Shop, Navigation.Inventory, Navigation.Talant, Navigation.Main })
        {
            game.ClickAndWait(NavigationButtons.TabName(tab));
            // Waits until the idle play has patterns, since with nothing to draw the check below
            // would pass on the full-screen tabs for the wrong reason.
            game.Until(() => idlePlay.ActivePatterns.Count > 0, timeout: 5);
            game.Wait(0.5f);
            var faces = Scenes.FindAll<Block>().Select(block => ((SpriteView)block.Face).Sprite!.Stamp).ToHashSet();
            // Looks for the block sprites among the quads drawn in this frame, so the test judges
            // what is rendered and not whether the blocks exist. They must appear on the battle
            // tab and on no other in the list.
            Assert.Equal(tab == Navigation.Main, GameLoop.Draw().Quads.ToArray().Any(quad => faces.Contains(quad.Stamp)));
        }

        // Whatever starts a run, it is played in sight.
        game.ClickAndWait(NavigationButtons.TabName(Navigation.Shop));
        GameManager.StartGame(GameModeID.Levels);
        Assert.Equal(0UL, Camera.Main!.HiddenLayers);
    });

    [Fact]
    public void The_top_band_follows_the_crystals_that_pay_for_the_daily_deals() => Scenario.Run(game =>
    {
        Setting.OffTutorials = true;
        Data.HardCoin = 1500;
        game.LaunchToMain();
        game.Wait(0.5f);
        var crystals = (Pill)game.Find(nameof(CurrencyType.Hard));
        Assert.Equal("1.5K", crystals.Amount.Text);

        // 1500 less 1400 leaves 100, which also moves the text from the shortened form to plain
        // digits without the tab being reopened.
        CurrencyManager.AddValue(CurrencyType.Hard, -1400,
            Events.CurrencySpending.Daily_Deals, Events.CurrencyCategory.Shop_Daily_Deals);
        Assert.Equal("100", crystals.Amount.Text);
    });

    [Fact]
    public void With_every_feature_and_offer_up_the_side_buttons_stay_in_their_columns_and_can_be_pressed() => Scenario.Run(game =>
    {
        game.OpenClosedFeatures();
        Setting.OffTutorials = true;
        Data.CurrentLevel = Data.MaxLevel = 7;
        Data.DateTimeInstallation = GlobalCultureInfo.ToStringGlobalCulture(game.Now - TimeSpan.FromDays(3));
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        foreach (var pack in new[] { OfferContent.AdsOff, OfferContent.ChestsPack, OfferContent.NewbiePack })
            pack.IsActive = true;
        game.LaunchToMain();
        OfflineTimer.LastDateTime = GlobalCultureInfo.ToStringGlobalCulture(game.Now - TimeSpan.FromHours(7));
        OfflineRewards.UpdateData();
        game.Wait(1.5f);

        foreach (var name in new[] { "LeftButtons", "RightButtons" })
        {
            // The room the column was given, before any shrinking about its top corner.
            var column = game.Find(name);
            var box = column.ScreenBox;
            // Y grows upwards and the column shrinks towards its top, so the top edge stays and
            // the height is divided by the scale. A box 300 high at a scale of 0.75 was given 400.
            var room = new Box(box.Min.X, box.Max.Y - (box.Height / column.Scale.Y), box.Max.X, box.Max.Y);
            var buttons = column.Children.ToArray().OfType<Widget>().Where(button => button.Active).ToList();
            // The count comes first, because a column that lost its buttons would pass the
            // containment check with nothing to contain.
            Assert.Equal(4, buttons.Count);
            Assert.All(buttons, button => Assert.True(
                room.Contains(button.ScreenBox.Min) && room.Contains(button.ScreenBox.Max), button.Name));
        }

        game.ClickAndWait(UITrophyRoadButton.TrophyRoad, 1);
        Assert.Contains(TrophyRoadTexts.Claim.Value, game.Texts);
    });

    [Fact]
    public void A_locked_tab_explains_itself_and_a_panel_survives_a_quick_return() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        ChallengeHub.Stage(game);
        game.Click(NavigationButtons.TabName(Navigation.Challenge));
        game.Wait(0.3f);
        Assert.Contains(HubTexts.ChallengeLocked.Value, game.Texts);
        // The press on the locked tab must leave the main menu where it was, with only the
        // explanation added.
        Assert.Contains("START", game.Texts);

        // Three frames per tab are too few for a panel to finish leaving, so the challenge panel
        // is called back while still on its way out. A hide that completes late would take it off
        // the screen again.
        foreach (var tab in new[] { Navigation.Challenge, Navigation.Main, Navigation.Challenge })
        {
            NavigationButtons.OnSelected(tab);
            game.Step(3);
        }

        game.Wait(0.5f);
        Assert.Contains(HubTexts.Challenges.Value, game.Texts);
        Assert.DoesNotContain("START", game.Texts);

        game.Click(NavigationButtons.TabName(Navigation.Main));
        game.Wait(0.5f);
        Assert.Contains("START", game.Texts);
    });

    [Fact]
    public void A_spent_challenge_shows_its_percent_and_counts_down_to_midnight_but_no_further() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        ChallengeHub.Stage(game);
        game.Now = game.Now.Date + new TimeSpan(23, 58, 0);
        // Two plays today use up both, hence 0/2, and 99.6 rounds to 100%. The day is stored as
        // whole days counted from tick zero, so it has to be today's number for the plays to count
        // as spent.
        var save = GameManager.GetDataModeSave(GameModeID.BossRush);
        (save.CountPlay, save.Progress, save.DayLastPlay) = (2, 99.6f, new TimeSpan(game.Now.Ticks).Days);
        NavigationButtons.OnSelected(Navigation.Challenge);
        game.Wait(0.5f);
        Assert.Superset(new HashSet<string> { "Cleared: 100%", "0/2", "00:01:59" }, game.Texts.ToHashSet());

        // From 23:58 this goes past midnight to 00:08, where the time left would be negative if it
        // were not held at zero.
        game.Now += TimeSpan.FromMinutes(10);
        game.Step();
        Assert.Contains("00:00:00", game.Texts);
    });

    [Fact]
    public void The_shop_tab_points_only_at_what_the_shop_holds() => Scenario.Run(game =>
    {
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 1);
        OpenGameElementsManager.SetEndShowPreview(GameElementID.Shop);
        game.LaunchToMain();
        game.Wait(0.5f);
        Assert.True(Shows("ShopAlert"));

        // With no chest left, the day's free giveaway is what the tab points at.
        Chests.Open(ChestType.Wood);
        game.Step();
        Assert.Equal((false, true), (Shows("ShopAlert"), Shows("ShopDot")));

        // Being in the scene is not enough: the widget must also be seen, as a marker may exist
        // while hidden.
        bool Shows(string name) => Scenes.FindAll<Widget>().Exists(widget => widget.Name == name && game.IsSeen(widget));
    });

    [Fact]
    public void Popups_take_turns_by_priority_and_wait_for_the_hub() => Scenario.Run(game =>
    {
        var shown = new List<string>();
        PopupOrderService.CallShowE.Subscribe((id, _) => shown.Add(id));
        GameManager.IsGameStarted = true;
        // A started run holds the queue, so nothing may show yet. The second request for low, at
        // 5000, neither moves it ahead of top nor shows it twice, and a and b share a priority and
        // so keep the order in which they were asked for.
        foreach (var (id, priority) in new[] { ("low", 10), ("a", 100), ("b", 100), ("top", 999), ("low", 5000) })
            PopupOrderService.RequestShow(id, priority, Events.PopupShowReason.Launch, isHub: true);
        game.Wait(1);
        Assert.Empty(shown);

        GameManager.IsGameStarted = false;
        PopupOrderService.StartShowOrder();
        for (var turn = 1; turn <= 4; turn++)
        {
            game.Wait(1);
            Assert.Equal(turn, shown.Count);
            // The next popup comes only after the current one is reported hidden, so each turn
            // must end with this call or the queue stands still.
            PopupOrderService.HidePopup(shown[^1]);
        }

        Assert.Equal(["top", "a", "b", "low"], shown);
    });
}
