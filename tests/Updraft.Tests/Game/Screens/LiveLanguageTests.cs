/*
 * Changes the language while screens are open and looks for labels left in another one. The first
 * test goes through the settings as a player would, tab by tab; the others set the locale directly
 * over a card, popup or panel, step one frame and check. The check is built from the locale tables
 * themselves: a word that occurs in some other language but not in the selected one marks its
 * label as stale. Gear, talents and chests are stocked before the launch so that there are texts
 * to compare.
 */
using System.Text.RegularExpressions;
using static Updraft.Harness.InventoryPlay;

namespace Updraft.Tests.Screens;

public class LiveLanguageTests
{
    [Fact]
    public void Every_tab_follows_a_language_chosen_over_it_in_the_settings() => Scenario.Run(game =>
    {
        game.OpenClosedFeatures();
        Stock();
        for (var i = 0; i < 12; i++)
            SkillsService.OpenTalent();
        game.LaunchToTab(Navigation.Inventory, stars: 40, goldChests: 2);

        Navigation[] tabs = [Navigation.Inventory, Navigation.Talant, Navigation.Shop, Navigation.Challenge, Navigation.Main];
        foreach (var tab in tabs.Select(NavigationButtons.TabName))
        {
            game.ClickAndWait(tab, 1);
            // Worked out before the settings open, because the flag button carries the locale in
            // its name. The last press on the gear closes the settings again, so that the tab
            // beneath can be checked.
            var next = Next();
            foreach (var button in new[] { Settings.Gear, SettingsLanguage.Language, $"Flag-{next}", Settings.Gear })
                game.ClickAndWait(button, 1.5f);
            Assert.Equal(next, Locales.Selected);
            Check(game, tab);
        }
    });

    [Fact]
    public void Cards_popups_and_panels_of_the_gear_talents_and_shop_follow_a_change_made_while_they_are_open() =>
        Scenario.Run(game =>
        {
            var three = Stock();
            for (var i = 0; i < 12; i++)
                SkillsService.OpenTalent();
            game.LaunchToTab(Navigation.Inventory, stars: 120, goldChests: 3);

            game.ClickAndSettle(game.CellOf(three[0]));
            SwitchAndCheck(game, "item card");
            game.ClickAndSettle(UIInventoryItem.CloseCard);
            game.ClickAndSettle(UIInvetory.Statistics);
            SwitchAndCheck(game, "statistics");
            game.ClickAndSettle(UIStatistic.CloseStatistics);
            game.ClickAndSettle(UIInvetory.OpenMerge);
            game.ClickAndSettle(game.CellOf(three[0]));
            SwitchAndCheck(game, "merge panel");
            // The first of the three was put in before the language changed, so only the other two
            // are still to be pressed.
            foreach (var item in three[1..])
                game.ClickAndSettle(game.CellOf(item));
            game.Click(UIMergeSelectionItem.Merge);
            game.Wait(1.2f);
            SwitchAndCheck(game, "merge result");
            game.ClickAndSettle(UIMergeItem.Continue);
            game.ClickAndSettle(UIMergePanelItem.CloseMerge);

            game.ClickAndWait(NavigationButtons.TabName(Navigation.Talant), 1);
            game.ClickAndWait(UISkills.Roll, 3.2f);
            SwitchAndCheck(game, "talent raised");
            game.ClickAndWait(UISkillOpenItem.CloseTalent, 1);

            game.ClickAndWait(NavigationButtons.TabName(Navigation.Shop), 1);
            game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), 6.5f);
            SwitchAndCheck(game, "chests");
        });

    [Fact]
    public void The_perk_choice_and_the_pause_follow_a_change_made_while_they_are_open() => Scenario.Run(game =>
    {
        var run = new StagedRun(game, () => (Data.CountDead, Data.MaxLevel, Data.CurrentLevel) = (1, 2, 2))
            .FlyTo(22).WithPerkLevels(3);
        SelectPowerUp.ShowPanel(bonus: false);
        game.Wait(0.5f);
        SwitchAndCheck(game, "perk choice");
        game.Click("Perk0");
        game.Wait(1);
        run.Pause();
        SwitchAndCheck(game, "pause");
    });

    /// <summary>Items to wear and three that merge.</summary>
    private static Item[] Stock()
    {
        Data.MaxLevel = 9;
        Inventory.SelectedItem(Give(ItemType.Ship, RarenessItem.Epic)[0]);
        Inventory.SelectedItem(Give(ItemType.Trail, RarenessItem.Rare)[0]);
        GiveAssorted(9);
        // Three of one type and one rareness, as the merge needs; they are returned so that the
        // test can find their cells.
        return Give(ItemType.Bullet, RarenessItem.Epic, 3);
    }

    private static string Next()
    {
        var locales = Locales.Available.ToList();
        // Steps through the locales in a ring: with three of them, the last at index 2 leads to 3
        // % 3 = 0. With a single locale it would return the same one and the switch would test
        // nothing.
        return locales[(locales.IndexOf(Locales.Selected) + 1) % locales.Count];
    }

    private static void SwitchAndCheck(GameDriver game, string screen)
    {
        // Set without touching the screen, which therefore has to refresh by itself within the one
        // step that follows.
        Locales.Selected = Next();
        game.Step();
        Check(game, screen);
    }

    /// <summary>Fails on a label that still has a word that only the last language has.</summary>
    private static void Check(GameDriver game, string screen)
    {
        // Gathers the words of all the other locales, not just the one left behind, so a label
        // that missed several changes is caught as well. Words that the selected locale shares are
        // then taken out, or a name common to two languages would be reported.
        var stale = Locales.Available.Where(locale => locale != Locales.Selected).SelectMany(Words).ToHashSet();
        stale.ExceptWith(Words(Locales.Selected));
        var left = game.Texts.Where(text => WordsOf(text).Any(stale.Contains)).ToList();
        Assert.True(left.Count == 0, $"{screen} in {Locales.Selected}: {string.Join(" | ", left)}");
    }

    private static IEnumerable<string> Words(string locale) =>
        from table in Assets.List($"text/{locale}", ".json")
        from text in Locales.Table(locale, table).Values
        from word in WordsOf(text)
        select word;

    // Tags and placeholders are not words, and short words are too often shared to tell the languages apart.
    private static IEnumerable<string> WordsOf(string text) =>
        Regex.Split(Regex.Replace(text, @"<[^>]*>|\{[^}]*\}", " "), @"[^\p{L}]+")
            .Where(word => word.Length >= 3)
            .Select(word => word.ToLowerInvariant());
}
