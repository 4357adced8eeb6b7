/*
 * Drives the tester panels the way a tester would, with F1 for the debug panel, F2 for the admin
 * panel and F3 for the log, and checks the game state behind the controls. Most tests go through
 * OpenDebug, which launches to the hub by InHub and then presses F1; controls further down the
 * list are scrolled into view before they are clicked. Choose works the dropdowns, and Retype and
 * FieldText the text fields. InHub, Retype and FieldText are internal because AdminPanelTests uses
 * them too.
 */
namespace Updraft.Tests.Screens;

public class DebugPanelTests
{
    [Fact]
    public void The_log_carries_a_hand_that_follows_the_pointer_and_lights_up_while_it_is_held() => Scenario.Run(game =>
    {
        DebugPanels.IsAllowed = true;
        InHub(game);
        game.PressKey(Key.F3);
        var point = new Vector2(300, 700);
        game.MoveTo(point);
        game.Step();
        var hand = (Picture)game.Find(UICursor.Cursor).Children[0];
        Assert.True(game.IsSeen(hand));
        // The picture's centre need not lie on the pointer itself, so it only has to be within 80
        // units.
        Assert.Equal((RunArt.Hand, true), (hand.Sprite, Vector2.Distance(hand.ScreenBox.Center, point) < 80));

        game.Press(point);
        game.Step();
        // Holding swaps in a sprite with a cyan tint, and releasing must bring back the very
        // sprite shown before.
        Assert.Equal(Palette.Cyan, hand.Sprite!.Tint);
        game.Release();
        game.Step();
        Assert.Equal(RunArt.Hand, hand.Sprite);
    });

    [Fact]
    public void The_back_key_closes_the_panel_in_front_and_the_ad_service_screen_takes_its_place() => Scenario.Run(game =>
    {
        OpenDebug(game);
        // The admin panel opens over the debug panel, so one back press has to close the admin
        // panel and leave the other standing.
        game.PressKey(Key.F2);
        game.Back();
        Assert.False(DebugPanels.IsAdminShown);
        Assert.True(DebugPanels.IsDebugShown);
        Assert.False(GlobalController.NeedBack);

        game.ScrollToSee(Setting.DebugList, Setting.AdDebugger);
        game.Click(Setting.AdDebugger);
        game.Wait(0.5f);
        // The debug panel gives way by itself; nothing here closes it.
        Assert.False(DebugPanels.IsDebugShown);
        game.Click(AdDebugScreen.CloseAdDebug);
    });

    [Fact]
    public void Opening_the_panel_shows_a_balance_beyond_the_slider_without_clamping_it() => Scenario.Run(game =>
    {
        (Data.Coins, Data.SkillsPoint) = (50_000_000, 36);
        // The balances are set before the launch, so the panel meets them when it first builds its
        // sliders. A slider that wrote its clamped value back would lower the coins.
        OpenDebug(game);
        Assert.Contains(DebugTexts.Coins.Value + NumberFormatter.ToKMB(50_000_000d), game.Texts);

        game.Click("DebugClose");
        // The second opening stays in the same session, where the slider already exists and is
        // refreshed instead of built.
        OpenDebug(game, launch: false);
        Assert.Equal(50_000_000, Data.Coins);

        // A drag to the start of the track is a change that the tester made.
        var track = game.Find("SkillPointsSlider").ScreenBox;
        // Aiming 50 units beyond the left end makes sure that the slider reaches its minimum.
        game.Drag(track.Center, new Vector2(track.Min.X - 50, track.Center.Y));
        Assert.Equal(0, Data.SkillsPoint);
        Assert.Contains(DebugTexts.SkillPoint.Format(0), game.Texts);
        // The currency display outside the panel has to follow the change as well.
        Assert.Equal("0", ((Pill)game.Find(nameof(CurrencyType.SkillPoint))).Amount.Text);
    });

    [Fact]
    public void Levels_step_within_their_limits_and_the_current_level_follows_the_highest() => Scenario.Run(game =>
    {
        (Data.MaxLevel, Data.CurrentLevel) = (999, 4);
        OpenDebug(game);
        // The highest level already stands at its limit of 999 and stays there, but the press
        // still pulls the current level up from 4.
        game.Click("LevelNext");
        Assert.Equal((999, 999), (Data.MaxLevel, Data.CurrentLevel));

        // Power is at 0 and cannot step below it, while two steps raise speed from 0 to 2.
        game.Click("PowerBack");
        game.Click("SpeedNext");
        game.Click("SpeedNext");
        Assert.Equal((0, 2), (Data.UpgradePower, Data.UpgradeSpeed));
        Assert.Contains(DebugTexts.Speed.Format(2), game.Texts);
    });

    [Fact]
    public void Switches_the_perk_mode_and_the_steering_follow_their_controls() => Scenario.Run(game =>
    {
        OpenDebug(game);
        var track = game.Find(UISettingSensitive.SensitivitySlider).ScreenBox;
        game.Drag(track.Center, new Vector2(track.Max.X + 50, track.Center.Y));
        // The label gives the change in percent and the touchpad holds the factor: 200 percent
        // more is 1 + 200 / 100 = 3.
        Assert.Equal(3, Scenes.Find<Touchpad>()!.Sensitivity);
        Assert.Contains(DebugTexts.SensitivityUp.Format(200), game.Texts);

        // A click flips a switch, so the asserts below also show the starting states: NoADS off
        // and OnUIScore on.
        game.Click("NoAdsToggle");
        game.Click("ScoreToggle");
        Choose(game, "PerkMode", DebugTexts.PerkModes[2].Value);
        Assert.True(Setting.NoADS);
        Assert.False(Setting.OnUIScore);
        Assert.Equal(Setting.PerkType.SixOnce, Setting.PerkTypeSelect);
    });

    [Fact]
    public void The_steering_slider_is_empty_at_no_change_and_fills_from_its_notch_either_way() => Scenario.Run(game =>
    {
        OpenDebug(game);
        var slider = (Slider)game.Find(UISettingSensitive.SensitivitySlider);
        // The notch marks the point of no change on the track, and the fill bar is measured
        // against it, not against the left end.
        var (bar, knob, notch) = (slider.Bar!, slider.Handle!, game.Find(DebugKit.Origin));
        Assert.Contains(DebugTexts.Sensitivity.Format(0), game.Texts);
        Assert.False(bar.Visible);
        Assert.Equal(notch.ScreenBox.Center.X, knob.ScreenBox.Center.X, tolerance: 1);

        foreach (var (reach, text) in new[] { (-120f, DebugTexts.Sensitivity), (200f, DebugTexts.SensitivityUp) })
        {
            // The drag starts wherever the knob was left, but its goal is measured from the notch,
            // so the second round crosses from the left side to the right.
            game.Drag(knob.ScreenBox.Center, notch.ScreenBox.Center + new Vector2(reach, 0));
            game.Step();
            Assert.Contains(text.Format(slider.Value), game.Texts);
            Assert.True(bar.Visible);
            // The bar always runs from left to right. Left of the notch it starts at the knob,
            // right of it at the notch.
            var (from, to) = reach < 0 ? (knob, notch) : (notch, knob);
            Assert.Equal(from.ScreenBox.Center.X, bar.ScreenBox.Min.X, tolerance: 1);
            Assert.Equal(to.ScreenBox.Center.X, bar.ScreenBox.Max.X, tolerance: 1);
        }
    });

    [Fact]
    public void The_collider_switch_lets_the_ship_through_and_shows_the_state_of_each_new_scene_ship() => Scenario.Run(game =>
    {
        OpenDebug(game);
        game.ScrollToSee(Setting.DebugList, Setting.CollidersOffToggle);
        game.Click(Setting.CollidersOffToggle);
        Assert.False(PlayerManager.player.ColliderIsActive);

        // The panel is closed for the reload and opened again after it, so the switch has to be
        // brought up to date with the new ship.
        game.PressKey(Key.F1);
        Scenes.Reload();
        game.Wait(1);
        game.PressKey(Key.F1);
        game.Wait(0.2f);
        game.ScrollToSee(Setting.DebugList, Setting.CollidersOffToggle);
        Assert.True(PlayerManager.player.ColliderIsActive);
        // The new ship has its collider on, so the switch must read off although it was clicked on
        // before the reload. If it kept the old state, the next click would turn colliders on
        // instead of off.
        Assert.False(game.Find(Setting.CollidersOffToggle).Get<Toggle>()!.IsOn);
        game.Click(Setting.CollidersOffToggle);
        Assert.False(PlayerManager.player.ColliderIsActive);
    });

    [Fact]
    public void The_skin_switch_grants_and_takes_away_the_chosen_skin() => Scenario.Run(game =>
    {
        OpenDebug(game);
        game.ScrollToSee(Setting.DebugList, UIDebugSkinSetting.SkinOwned);
        Choose(game, "SkinChoice", nameof(SkinShip.ID.Red));
        game.Click(UIDebugSkinSetting.SkinOwned);
        Assert.True(SkinSystem.IsOpenSkin(SkinShip.ID.Red));

        // Another skin, not owned, must show the switch off, which proves that it is refreshed
        // with each choice.
        Choose(game, "SkinChoice", nameof(SkinShip.ID.Blue_prem));
        Assert.False(game.Find(UIDebugSkinSetting.SkinOwned).Get<Toggle>()!.IsOn);
        Choose(game, "SkinChoice", nameof(SkinShip.ID.Red));
        // This click takes the skin away only if choosing Red again has set the switch back to on.
        game.Click(UIDebugSkinSetting.SkinOwned);
        Assert.False(SkinSystem.IsOpenSkin(SkinShip.ID.Red));
    });

    [Fact]
    public void The_log_shows_the_newest_message_first() => Scenario.Run(game =>
    {
        InHub(game);
        game.PressKey(Key.F3);
        Log.Info("first");
        Log.Info("second");

        // The crash reports start on a worker thread; their lines wait for the frame.
        var worker = new Thread(() => Log.Info("from a worker"));
        // Join makes sure that the worker has written its line before the step, so the step is
        // what brings it into the log. The line then counts as the newest and stands above
        // "second".
        worker.Start();
        worker.Join();
        game.Step();
        var log = Scenes.Find<SceneConsoleLog>()!.Text;
        Assert.True(log.IndexOf("second", StringComparison.Ordinal) < log.IndexOf("first", StringComparison.Ordinal));
        // The text is compared with its arrow and a literal carriage return and line feed, so the
        // log's line format is part of the check.
        Assert.Contains("->second\r\n", log);
        Assert.True(log.IndexOf("from a worker", StringComparison.Ordinal) < log.IndexOf("second", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData("en-US")]
    [InlineData("es-ES")]
    [InlineData("de-DE")]
    public void The_panels_fit_their_texts(string culture)
    {
        // The culture belongs to the scenario and is set before the launch, so the panels are
        // built with the texts of that language.
        using var scenario = new Scenario { Culture = culture };
        scenario.Launch(game =>
        {
            OpenDebug(game);
            // Both panels are open at once, so a single pass over the labels covers the two.
            game.PressKey(Key.F2);
            game.Step();
            // A label may shrink its font to fit, but not below Fonts.Smallest; the 0.01 allows
            // for rounding. Labels outside the panels are passed over.
            Assert.All(Scenes.FindAll<Label>(), label =>
            {
                // Typed text scrolls within its field.
                if (label.FindInParents<DebugPanels>() is not null && label.FindInParents<TextField>() is null)
                    Assert.False(label.Overflows || label.ShownFontSize < Fonts.Smallest - 0.01f, $"{label}: {label.Text}");
            });
        });
    }

    /// <summary>
    /// Tutorials are switched off before the launch, so that none starts in the hub and gets in the
    /// way of keys and clicks. The second of waiting lets the hub settle.
    /// </summary>
    internal static void InHub(GameDriver game)
    {
        Setting.OffTutorials = true;
        game.LaunchToMain();
        game.Wait(1);
    }

    /// <summary>
    /// End puts the caret behind the last character, so one Backspace for each character empties
    /// the field. Enter then submits the text, which is what makes the panel take the value.
    /// </summary>
    internal static void Retype(GameDriver game, string field, string text)
    {
        game.Click(field);
        game.PressKey(Key.End);
        for (var i = FieldText(game, field).Length; i > 0; i--)
            game.PressKey(Key.Backspace);
        game.Type(text);
        game.PressKey(Key.Enter);
    }

    /// <summary>
    /// The cast throws if the named object is no text field, so a wrong name fails here.
    /// </summary>
    internal static string FieldText(GameDriver game, string field) => ((TextField)game.Find(field)).Text;

    /// <summary>
    /// F1 toggles, so the panel must be closed when this is called. Pass launch: false when the
    /// game is already running, or the session is launched anew.
    /// </summary>
    private static void OpenDebug(GameDriver game, bool launch = true)
    {
        if (launch)
            InHub(game);
        game.PressKey(Key.F1);
        game.Wait(0.2f);
    }

    /// <summary>
    /// The open list is found by its canvas named "Dropdown", and Single fails if none or more than
    /// one is open. The list is turned one notch at a time until the row is in view; the limit of
    /// 20 ends the loop if it never is.
    /// </summary>
    private static void Choose(GameDriver game, string dropdown, string option)
    {
        game.Click(dropdown);
        var list = Scenes.FindAll<ScrollView>().Single(view => view.FindInParents<Canvas>()?.Name == "Dropdown");
        var row = list.FindAllInChildren<Button>().Single(button => button.Name == option);
        for (var notches = 0; !game.IsSeen(row) && notches < 20; notches++)
            game.Wheel(list, -1);
        game.Click(row);
    }

    /// <summary>Typed balances, in a class of their own so that they run beside the rest.</summary>
    public class Balances
    {
        /// <summary>
        /// Each balance starts at 7. A typed 3 for the battle pass is granted as -4, and -1 for the
        /// trophy road as -8, so negative results are allowed. Fractions are dropped: 1500.5 gives
        /// 1500. NaN, infinity and "1e999", which overflows to infinity, leave the 7, as does "3e9"
        /// for skill points, which exceeds a 32-bit integer.
        /// </summary>
        [Theory]
        [InlineData(0, "1500.5", 1500)]
        [InlineData(1, "2.5", 2)]
        [InlineData(1, "NaN", 7)]
        [InlineData(0, "Infinity", 7)]
        [InlineData(0, "1e999", 7)]
        [InlineData(2, "3e9", 7)]
        [InlineData(6, "3", 3)]
        [InlineData(7, "-1", -1)]
        public void A_typed_balance_is_granted_as_the_difference_and_no_unholdable_number_is_taken(
            int currency, string typed, double expected) => Scenario.Run(game =>
        {
            CurrencyManager.AddValue(CurrencyType.Soft, 7, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
            CurrencyManager.AddValue(CurrencyType.Hard, 7, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
            CurrencyManager.AddValue(CurrencyType.SkillPoint, 7, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
            BattlePassSystem.AddScore(7, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
            TrophyRoadSystem.AddScore(7, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
            OpenDebug(game);
            game.ScrollToSee(Setting.DebugList, "CurrencyValue");
            Choose(game, UIDebugCurrencySetting.CurrencyChoice, DebugTexts.Currencies[currency].Value);
            Assert.Equal("7", FieldText(game, "CurrencyValue"));

            Retype(game, "CurrencyValue", typed);
            // Indexed like DebugTexts.Currencies, so the order matters. The cases use entries 0,
            // 1, 2, 6 and 7.
            double[] balances =
                [Data.Coins, Data.HardCoin, Data.SkillsPoint, 0, 0, 0, BattlePassSystem.Score, TrophyRoadSystem.Score];
            Assert.Equal(expected, balances[currency]);
            // The field shows the balance that resulted, not the text that was typed: "2.5" is
            // shown as 2, and a refused "NaN" as 7.
            Assert.Equal(GlobalCultureInfo.ToStringGlobalCulture(expected), FieldText(game, "CurrencyValue"));
        });

        [Fact]
        public void Text_that_is_no_number_restores_the_shown_balance() => Scenario.Run(game =>
        {
            OpenDebug(game);
            game.ScrollToSee(Setting.DebugList, "CurrencyValue");
            // Unlike "NaN", this text cannot be parsed, so an error is logged as well, and the
            // field goes back to the balance of 0.
            Retype(game, "CurrencyValue", "lots");
            game.Log.ExpectError("lots");
            Assert.Equal(0, Data.Coins);
            Assert.Equal("0", FieldText(game, "CurrencyValue"));
        });
    }

    /// <summary>The keys and the resets, in a class of their own so that they run beside the rest.</summary>
    public class Resets
    {
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void The_function_keys_open_and_close_the_panels_only_where_testers_are_let_in(bool isAllowed) =>
            Scenario.Run(game =>
        {
            // Set before the launch, so the permission is in place when the panels are created.
            DebugPanels.IsAllowed = isAllowed;
            InHub(game);

            game.PressKey(Key.F1);
            game.PressKey(Key.F2);
            game.PressKey(Key.F3);
            game.Step();
            Assert.Equal(isAllowed, DebugPanels.IsDebugShown);
            Assert.Equal(isAllowed, DebugPanels.IsAdminShown);
            Assert.Equal(isAllowed, DebugPanels.IsLogShown);

            // The same keys close what they opened. Where testers are not let in, this second
            // round must not open anything either.
            game.PressKey(Key.F1);
            game.PressKey(Key.F2);
            game.PressKey(Key.F3);
            Assert.False(DebugPanels.IsDebugShown || DebugPanels.IsAdminShown || DebugPanels.IsLogShown);
        });

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void The_full_reset_starts_a_new_game_that_can_be_played_but_keeps_two_switches(bool inRun) => Scenario.Run(game =>
        {
            (Data.Coins, Data.MaxLevel, Data.CurrentLevel, Data.UpgradePower) = (9_000, 12, 12, 5);
            // In a run, StagedRun does the launching, so InHub is skipped and the tutorials have
            // to be switched off here.
            if (inRun)
            {
                Setting.OffTutorials = true;
                new StagedRun(game).FlyTo(4);
            }
            OpenDebug(game, launch: !inRun);
            game.Click("OffCritToggle");
            game.Click("NoAdsToggle");
            game.ScrollToSee(Setting.DebugList, Setting.ResetAll);
            game.Click(Setting.ResetAll);
            // In the hub case the main scene is already current, so it is the emptied coins that
            // show the reset has happened.
            game.Until(() => Scenes.Current == GameScenes.Main && Data.Coins == 0);
            game.AcceptConsent();
            game.Wait(1);

            Assert.Equal((0d, 1, 1, 0), (Data.Coins, Data.MaxLevel, Data.CurrentLevel, Data.UpgradePower));
            // Both switches were clicked on before the reset: OffCrit outlives it and NoADS does
            // not. The panel is still open, so F1 has to close it before Start can be clicked.
            Assert.True(Setting.OffCrit);
            Assert.False(Setting.NoADS);
            Assert.True(DebugPanels.IsDebugShown);
            Assert.False(GameManager.IsGameStarted);

            game.PressKey(Key.F1);
            game.Click(Menu.Start);
            // More than three seconds of play show that the run really goes on after the reset and
            // does not merely open.
            game.Until(() => GameManager.IsGameStarted && GameManager.FullTimePlay > 3);
        });

        [Fact]
        public void The_full_reset_leaves_nothing_of_the_opened_tracks_in_memory_or_on_disk() => Scenario.Run(game =>
        {
            OpenGameElementsManager.OpenClosedFeatures = true;
            InHub(game);
            // Taken before anything is earned, as the state to which the reset must return.
            var fresh = (EveryDayReward.GetCurrentDay(), BattlePassSystem.Score, TrophyRoadSystem.Score);
            EveryDayReward.CollectReward();
            BattlePassSystem.AddScore(250, Events.CurrencySpending.Claim_reward, Events.CurrencyCategory.DEBUG);
            TrophyRoadSystem.AddScore(40, Events.CurrencySpending.Claim_reward, Events.CurrencyCategory.DEBUG);
            // Keeps the quest objects themselves, so that the check after the reset can tell new
            // quests from old ones set back to 0.
            var oldQuests = QuestSystem.GetQuests(QuestType.Daily).Concat(WeekNewPlayerSystem.GetQuests(0)).ToArray();
            foreach (var quest in oldQuests)
                quest.AddProgress();
            Assert.NotEmpty(WeekNewPlayerSystem.GetQuests(0));

            OpenDebug(game, launch: false);
            game.ScrollToSee(Setting.DebugList, Setting.ResetAll);
            game.Click(Setting.ResetAll);
            // A missing record counts as cleared, just like one with a score of 0.
            game.Until(() => Scenes.Current == GameScenes.Main && Data.GetSaveDataBattlePassSystem()?.Score is null or 0);
            game.AcceptConsent();
            game.Wait(1);

            Assert.Equal(fresh, (EveryDayReward.GetCurrentDay(), BattlePassSystem.Score, TrophyRoadSystem.Score));
            Assert.NotEmpty(WeekNewPlayerSystem.GetQuests(0));
            var quests = QuestSystem.GetQuests(QuestType.Daily).Concat(WeekNewPlayerSystem.GetQuests(0)).ToArray();
            Assert.All(quests, quest => Assert.Equal(0d, quest.Progress));
            Assert.DoesNotContain(quests, oldQuests.Contains);

            // A gain after the reset is written over the fresh record, not over the old one.
            BattlePassSystem.AddScore(10, Events.CurrencySpending.Claim_reward, Events.CurrencyCategory.DEBUG);
            TrophyRoadSystem.AddScore(5, Events.CurrencySpending.Claim_reward, Events.CurrencyCategory.DEBUG);
            quests[0].AddProgress();
            // A gain added to the old record would save 250 points more for the battle pass and 40
            // more for the trophy road.
            Assert.Equal((fresh.Item2 + 10, fresh.Item3 + 5), (Data.GetSaveDataBattlePassSystem()!.Score, Data.GetSaveDataTrophyRoad()!.Score));
            Assert.Equal(0, Data.GetSaveDataEveryDayReward()?.Day ?? 0);
            // The daily quests come first in the array, so quests[0] is a daily one. A sum of
            // exactly 1 shows that its step was saved and that no progress from before the reset
            // was written back with it.
            Assert.Equal(1d, Data.GetSaveDataQuestSystem()!.Daily.Sum(data => data.Progress));
            Assert.DoesNotContain(Data.GetSaveDataWeekNewPlayerSystem()!.QuestDayData.SelectMany(day => day), data => data.Progress > 0);
        });

        [Fact]
        public void The_talent_reset_forgets_every_raised_talent() => Scenario.Run(game =>
        {
            OpenDebug(game);
            SkillsService.OpenTalent();
            SkillsService.OpenTalent();
            Assert.Equal(2, SkillsService.CountOpenTalent);

            // Two talents are raised first because a count of 0 after the reset would prove
            // nothing on a fresh game.
            game.ScrollToSee(Setting.DebugList, Setting.ResetTalents);
            game.Click(Setting.ResetTalents);
            Assert.Equal(0, SkillsService.CountOpenTalent);
        });
    }
}
