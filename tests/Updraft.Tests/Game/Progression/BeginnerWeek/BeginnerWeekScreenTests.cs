/*
 * Launches the game on a simulated clock and reads the beginner week from its widgets as a player
 * sees them, checking them against WeekNewPlayerSystem. A scenario may launch several times; the
 * save carries over, and moving its Now between launches makes days pass. Hub brings each launch
 * to the main screen with features open and tutorials off, after which the tests open the week by
 * its button. The nested class checks only that texts fit.
 */
namespace Updraft.Tests.Progression;

public class BeginnerWeekScreenTests
{
    [Fact]
    public void On_the_third_day_three_tabs_open_and_a_reward_not_reached_only_tells_what_it_is()
    {
        using var scenario = new Scenario();
        scenario.Launch(game => Hub(game));
        // 50 hours hold two full days, so the week stands on day 3. Of the 192 hours of eight days
        // 142 remain, which is 5 days and 22 hours; the short waits of the launches bring the
        // clock just below that, to 05:21:59.
        scenario.Now += TimeSpan.FromHours(50);
        scenario.Launch(game =>
        {
            Hub(game);
            // GetQuests counts days from zero, so 2 is the third day, while the tabs are named
            // from Day1.
            var waiting = WeekNewPlayerSystem.GetQuests(2)[0];
            waiting.AddProgress(waiting.MaxProgress);
            game.Wait(0.3f);
            Assert.True(WeekNewPlayerSystem.NotificationOnButton());
            game.Click(UIWeekNewPlayerButton.BeginnerWeek);
            game.Wait(0.6f);

            // Eight days from the first launch, 50 hours later; the clock is written once a second.
            var clock = (Label)game.Find(UIWeekNewPlayer.WeekClock);
            var shown = clock.Text;
            Assert.StartsWith("05:21:59:", shown);
            game.Wait(1);
            Assert.NotEqual(shown, clock.Text);

            var tabs = Enumerable.Range(1, 7).Select(day => (Toggle)game.Find($"Day{day}")).ToList();
            Assert.Equal([true, true, true, false, false, false, false], tabs.Select(tab => tab.Interactable));
            // FindIndex gives 2 for the third tab; with no tab on it would give -1, and the sum 0
            // would fail here.
            Assert.Equal(3, tabs.FindIndex(tab => tab.IsOn) + 1);

            game.Click(Scenes.FindAll<Widget>()
                .First(widget => widget.Name == UIWeekNewPlayerReward.WeekReward && game.IsSeen(widget)));
            game.Wait(0.3f);
            Assert.True(UITooltips.IsShow);
            Assert.Equal(0, WeekNewPlayerSystem.CountTakeReward);
        });
    }

    [Fact]
    public void A_player_who_was_never_offered_the_week_sees_it_empty()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            game.LaunchToMain();
            // With the record gone, the next launch finds a player who is neither new nor in an
            // active week.
            Data.SetDataWeekNewPlayerSystem(null);
        });
        scenario.Launch(game =>
        {
            Hub(game);
            Assert.False(WeekNewPlayerSystem.IsNewPlayer || WeekNewPlayerSystem.IsActive);
            Assert.Empty(WeekNewPlayerSystem.GetQuests(0));
            game.Click(UIWeekNewPlayerButton.BeginnerWeek);
            game.Wait(0.6f);
            Assert.All(Enumerable.Range(1, 7), day => Assert.False(((Toggle)game.Find($"Day{day}")).Interactable));
            Assert.DoesNotContain(
                Scenes.FindAll<Widget>(), widget => widget.Name == UIWeekNewPlayerQuestInfo.WeekQuest && game.IsSeen(widget));
        });
    }

    [Theory]
    [InlineData("en-US", "Start a level", "Earn 500 coins")]
    [InlineData("es-ES", "Empieza un nivel", "Gana 500 monedas")]
    [InlineData("de-DE", "Starte ein Level", "Verdiene 500 Münzen")]
    public void A_target_of_one_reads_in_the_singular_and_a_large_count_is_shown_short(string culture, string one, string many)
    {
        using var scenario = new Scenario { Culture = culture };
        scenario.Launch(game =>
        {
            Hub(game);
            var coins = WeekNewPlayerSystem.GetQuests(0).Single(quest => quest.QuestID == QuestID.EarnCurrencySoft);
            coins.QuestData.MaxProgress = 256_000;
            // One coin short keeps the quest unfinished, and 255,999 must read 255K: the short
            // form cuts and does not round up to 256K.
            coins.AddProgress(255_999);
            game.ClickAndWait(UIWeekNewPlayerButton.BeginnerWeek, 1);
            game.Click("Day1");
            game.Wait(0.3f);

            Assert.Contains(one, game.Texts);
            Assert.Contains("255K/256K", game.Texts);
            Assert.Contains(many.Replace("500", "256K", StringComparison.Ordinal), game.Texts);
            // A target of one has to be worded without the digit, so no text may hold a 1 between
            // spaces.
            Assert.DoesNotContain(game.Texts, text => text.Contains(" 1 ", StringComparison.Ordinal));
        });
    }

    private static void Hub(GameDriver game)
    {
        game.OpenClosedFeatures();
        Setting.OffTutorials = true;
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        game.LaunchToMain();
        game.Wait(1);
    }

    /// <summary>The texts in every language, in a class of their own so that they run beside the rest.</summary>
    public class Fits
    {
        [Theory]
        [InlineData("en-US")]
        [InlineData("es-ES")]
        [InlineData("de-DE")]
        public void The_week_and_the_road_fit_their_texts(string culture)
        {
            using var scenario = new Scenario { Culture = culture };
            scenario.Launch(game =>
            {
                TrophyRoadSystem.AddScore(1300, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
                Hub(game);
                Fits();
                game.ClickAndWait(UIWeekNewPlayerButton.BeginnerWeek, 1);
                Fits();
                game.ClickAndWait(UIWeekNewPlayer.CloseWeek, 1);
                game.ClickAndWait(UITrophyRoadButton.TrophyRoad, 1);
                Fits();
            });

            // A label may shrink to fit, but not below the smallest font; the 0.01 absorbs float
            // rounding.
            static void Fits() => Assert.All(Scenes.FindAll<Label>(), label =>
                Assert.False(label.Overflows || label.ShownFontSize < Fonts.Smallest - 0.01f, $"{label}: {label.Text}"));
        }
    }
}
