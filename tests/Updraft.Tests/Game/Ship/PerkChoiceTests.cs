/*
 * Plays the perk panel as a player would: a test opens it with ShowPanel, waits until the cards
 * take clicks, picks one by its name and compares what was offered with what the game reports.
 * Offered reads the cards on screen, so it has to run before the click that may replace them. The
 * last test needs the panel only for one of its cards, which it refills to measure texts.
 */
namespace Updraft.Tests.Ship;

public class PerkChoiceTests
{
    [Fact]
    public void An_offer_asked_for_during_another_opens_after_the_pick_and_stays_open() => Scenario.Run(game =>
    {
        var range = new FiringRange(game);
        var (bonuses, offers) = (new List<bool>(), new List<Ability[]>());
        Events.SelectPowerUpApply.Subscribe((_, isBonus) => bonuses.Add(isBonus));
        SelectPowerUp.OnApplyPowerUp.Subscribe((offer, _) => offers.Add(offer));
        SelectPowerUp.ShowPanel(bonus: false);
        // Asked for while the first offer is still open; the bonus flags recorded at the end,
        // false then true, show that the requests are served in order.
        SelectPowerUp.ShowPanel(bonus: true);

        for (var pick = 1; pick <= 2; pick++)
        {
            game.Wait(1);
            Assert.Equal((0, true), (Clock.Scale, GameManager.IsGamePaused));
            var shown = Offered();
            // The array holds the live abilities, so the level is copied before the click raises
            // it on the same object.
            var level = shown[1].Level;
            game.Click("Perk1");
            Assert.Equal((level + 1, pick), (shown[1].Level, SelectPowerUp.CountShow));
            Assert.Equal(shown, offers[^1]);
        }

        Assert.Equal([false, true], bonuses);
        Assert.Equal((1, false, 3), (Clock.Scale, GameManager.IsGamePaused, range.Ship.CountPropertiesActive));
    });

    [Fact]
    public void A_drag_begun_on_the_fading_panel_does_not_pick_from_the_next_offer() => Scenario.Run(game =>
    {
        _ = new FiringRange(game);
        SelectPowerUp.ShowPanel(bonus: false);
        game.Wait(0.5f);
        game.Click("Perk1");
        // Pressed where the click left the pointer and held while the next offer opens, so the
        // release lands on a card whose press began on the old panel.
        game.Press(Input.PointerPosition);
        game.Wait(1);

        SelectPowerUp.ShowPanel(bonus: false);
        game.Wait(0.5f);
        game.Release();

        Assert.True(SelectPowerUp.IsShow);
    });

    [Fact]
    public void Six_picks_in_a_row_each_report_their_own_offer() => Scenario.Run(game =>
    {
        _ = new FiringRange(game);
        Setting.PerkTypeSelect = Setting.PerkType.SixOnce;
        Ability[] reported = [];
        SelectPowerUp.OnApplyPowerUp.Subscribe((offer, _) => reported = offer);
        SelectPowerUp.ShowPanel(bonus: false);

        // Nothing here closes the panel: it stays open from pick to pick until the mode's last
        // one, and the count below proves that this was the sixth.
        while (SelectPowerUp.IsShow)
        {
            game.Wait(0.5f);
            var shown = Offered();
            game.Click("Perk0");
            Assert.Equal(shown, reported);
        }
        Assert.Equal(6, SelectPowerUp.CountShow);
    });

    [Fact]
    public void A_draw_leaves_out_locked_late_and_finished_perks_and_a_free_reroll_is_used_up() => Scenario.Run(game =>
    {
        var range = new FiringRange(game);
        // Level 99 is past the last level of these four, so they count as finished and only two
        // kinds are left to draw.
        foreach (var type in new[] { AbilityType.Front, AbilityType.Side, AbilityType.Allies, AbilityType.Laser })
            range[type].SetLevel(99);
        SelectPowerUp.AddFreeReroll(1);
        SelectPowerUp.ShowPanel(bonus: false);
        game.Wait(0.5f);

        game.Click(SelectPowerUp.FreeReroll);

        // Cards may repeat a kind, hence Distinct; Order sorts by enum value, which sets the order
        // of the expected pair.
        Assert.Equal([AbilityType.SpeedUp, AbilityType.PowerUp], Offered().Select(ability => ability.Type).Distinct().Order());
        Assert.DoesNotContain("FREE REROLL", game.Texts);
    });

    [Fact]
    public void Every_level_of_every_perk_has_a_description_that_fits_its_card_in_every_language() => Scenario.Run(game =>
    {
        var range = new FiringRange(game);
        SelectPowerUp.ShowPanel(bonus: false);
        var card = Scenes.Find<SelectPowerUp_Card>()!;
        foreach (var (locale, ability) in Locales.Available.SelectMany(_ => range.Ship.GetAllAbility(), ValueTuple.Create))
        {
            Locales.Selected = locale;
            Assert.Equal(ability.Name, AbilityName.GetName(ability.Type));
            // A perk with a MaxLevel of 0 still has one description checked.
            for (var level = 0; level < Math.Max(ability.MaxLevel, 1); level++)
            {
                // The card describes the level a pick would lead to, so the ability is put one
                // below it: -1 for the text of level 0.
                ability.SetLevel(level - 1);
                card.SetAbility(ability);
                Assert.False(card.Desp.Text.EndsWith("desp empty", StringComparison.Ordinal) || card.Desp.Overflows || card.Name.Overflows, card.Desp.Text);
            }
        }
    });

    private static Ability[] Offered() => [.. Scenes.FindAll<SelectPowerUp_Card>().Select(card => card.Offered!)];
}
