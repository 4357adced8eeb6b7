/*
 * Opens the main menu's settings in a simulated game and checks the folding menu, consent, terms,
 * switches and the ads-off offer. Most tests go through the local Click helper, which lets the
 * screen settle after every press; calling GameDriver.Click directly is how a test presses sooner.
 * What must be remembered is checked by launching the same Scenario again. Elements that should be
 * gone are proved absent either by IsSeen or by Find throwing a ScenarioException.
 */
namespace Updraft.Tests.Screens;

public class SettingsTests
{
    [Fact]
    public void A_quick_second_press_folds_the_menu_and_a_run_takes_the_gear_away() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        game.Click(Settings.Gear);
        // At 0.2 seconds the second press comes long before the 1.5 seconds the helper grants, so
        // it reaches a menu that has only just been opened.
        game.Wait(0.2f);
        Click(game, Settings.Gear);
        Assert.DoesNotContain(Scenes.FindAll<RoundButton>(), game.IsSeen);

        Events.GameStarted.Call();
        game.Wait(0.5f);
        Assert.Throws<ScenarioException>(() => game.Find(Settings.Gear));
    });

    [Fact]
    public void The_back_key_folds_the_open_menu_and_asks_to_quit_only_when_it_is_folded() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        Click(game, Settings.Gear);
        Assert.Contains(Scenes.FindAll<RoundButton>(), game.IsSeen);

        game.Back();
        game.Wait(1.5f);
        Assert.DoesNotContain(Scenes.FindAll<RoundButton>(), game.IsSeen);
        // The first back press is used up by the menu; the question about quitting must wait for
        // the second.
        Assert.DoesNotContain(ExitUI.EXIT_TEXT, game.Texts);

        game.Back();
        game.Wait(1);
        Assert.Contains(ExitUI.EXIT_TEXT, game.Texts);
    });

    [Fact]
    public void Consent_can_be_read_again_and_choices_changed_every_thirty_seconds_when_online() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        // With the stored key removed, accepting in the reopened window would show up if it wrote
        // consent again; the key has to stay absent.
        Preferences.Delete("cons");
        Click(game, Settings.Gear, Settings.Consent, GDPRWindowController.AcceptConsent, Settings.PrivacyChoices);
        Assert.False(Preferences.Has("cons"));
        // The choices were pressed within thirty seconds of the launch, so no first layer may have
        // opened.
        Assert.Null(Scenes.Find<ConsentFirstLayer>());

        game.Wait(30);
        // After the wait the first press opens the layer, declining closes it, and the second
        // press, again too early, opens none.
        Click(game, Settings.PrivacyChoices, ConsentFirstLayer.DeclineAds, Settings.PrivacyChoices);
        // The launch gave the first consent and the declined layer the second, so both are kept in
        // order.
        Assert.Equal([true, false], UserConsentManager.Instance.Context.CmpConsents.Select(consent => consent.IsGiven));
        Assert.Null(Scenes.Find<ConsentFirstLayer>());

        Outside.Local.Network.Reachability = Reachability.None;
        // Waiting out the interval makes the missing network the one reason left for the refusal.
        game.Wait(31);
        Click(game, Settings.PrivacyChoices);
        Assert.Contains(Texts.NetworkError.Value, game.Texts);
    });

    [Fact]
    public void The_terms_popup_answers_an_earlier_caller_at_once_and_the_last_on_accept() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        game.LaunchToMain();
        Events.PopUp.Subscribe((_, _, result) => calls.Add($"{result}"));

        PrivacyPolicy.Show(accepted => calls.Add($"first {accepted}"));
        // The second call takes over the popup: the first caller hears True at once, before anyone
        // has accepted, and no second Show event is raised. The list below fixes this order, with
        // the last caller answered before the Accept event.
        PrivacyPolicy.Show(accepted => calls.Add($"second {accepted}"));
        game.Wait(0.5f);
        Click(game, PrivacyPolicy.OpenPrivacy, PrivacyPolicy.AcceptTerms);

        Assert.Equal(["Show", "first True", "second True", "Accept"], calls);
        Assert.EndsWith(Links.Privacy, Assert.Single(game.OpenedLinks).AbsolutePath);
        Assert.True(PrivacyPolicyData.IsAccepted && !PrivacyPolicy.IsShow);
    });

    /// <summary>
    /// Presses the named buttons in order, with 1.5 seconds after each, as a button often appears
    /// only through the press before it.
    /// </summary>
    private static void Click(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Wait(1.5f);
        }
    }

    /// <summary>Ads off and the switches, in a class of their own so that they run beside the rest.</summary>
    public class Switches
    {
        [Fact]
        public void Sound_vibration_and_language_switch_at_once_and_are_remembered()
        {
            using var scenario = new Scenario();
            scenario.Launch(game =>
            {
                game.LaunchToMain();
                Click(game, Settings.Gear, Settings.Sound, Settings.Vibration, SettingsLanguage.Language, "Flag-de");

                Assert.Contains("SPRACHE", game.Texts);
                // Choosing a flag also closes the list of languages, so the flag can no longer be
                // found.
                Assert.Throws<ScenarioException>(() => game.Find("Flag-de"));
                Assert.Equal(ServiceArt.SoundOff, ((RoundButton)game.Find(Settings.Sound)).Icon.Sprite);
            });
            scenario.Launch(game =>
            {
                game.LaunchToMain();
                Click(game, Settings.Gear);
                // Read in a second launch, these values can only come from what the first one
                // saved.
                Assert.Equal(("de", false, false), (Locales.Selected, Data.SoundEnabled, Data.VibrationEnabled));
                Assert.Equal(ServiceArt.Flags["de"], ((RoundButton)game.Find(SettingsLanguage.Language)).Icon.Sprite);
            });
        }

        [Fact]
        public void Ads_off_is_offered_in_the_menu_after_a_lost_run_until_it_is_bought()
        {
            using var scenario = new Scenario();
            scenario.Launch(game =>
            {
                game.LaunchToMain();
                Click(game, Settings.Gear);
                Assert.Throws<ScenarioException>(() => game.Find(Settings.AdsOff));
                // Set after the offer was found missing, and picked up by the next launch: one
                // lost run is enough for the offer to appear.
                Data.CountDead = 1;
            });
            scenario.Launch(game =>
            {
                game.LaunchToMain();
                Click(game, Settings.Gear, Settings.AdsOff, StoreSheet.StoreBuy);
                Assert.True(PurchaseAdsOffHandler.ADS_OFF);
                Assert.Throws<ScenarioException>(() => game.Find(Settings.AdsOff));
                // Another button still in sight shows that the menu is open, so the offer is
                // missing because it was bought and not because the menu folded.
                Assert.True(game.IsSeen(game.Find(Settings.Sound)));
            });
        }
    }
}
