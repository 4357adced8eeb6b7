namespace Updraft.Tests.Services;

public class ConsentTests
{
    [Fact]
    public void Both_questions_come_before_any_ad_and_are_not_asked_again()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            game.Launch();
            game.Wait(30);
            game.Click(GDPRWindowController.ConsentTerms);
            game.Click(GDPRWindowController.ConsentPrivacy);
            Assert.Equal(["terms.html", "privacy.html"], game.OpenedLinks.Select(link => link.Segments[^1]));
            game.Click(GDPRWindowController.AcceptConsent);
            game.Wait(1);
            // One question is answered and the platform's is still open, so ads must not have
            // started yet.
            Assert.False(Outside.Local.Ads.IsInitialized);

            game.Click(ConsentFirstLayer.DeclineAds);
            game.Until(() => Advertising.IsInitilization, timeout: 1);
        });
        scenario.Launch(game =>
        {
            game.Launch();
            // Nothing is clicked in this launch. Ads can start within the second only if neither
            // question is waiting for an answer.
            game.Until(() => Advertising.IsInitilization, timeout: 1);
            Assert.True(Outside.Local.Ads.HasConsent && UserConsentManager.Instance.NeedShowCmpButton);

            UserConsentManager.Instance.RemoveConsent();
            game.Step();
            Assert.False(Preferences.Has("cons") || Preferences.Has("conscmp"));
        });
    }

    /// <summary>
    /// Each row names a trouble and the seconds from accepting the window to the start of ads. Lack
    /// of network is given up on after 5 and a silent platform after 20, while a failure or a
    /// region without the question costs no wait.
    /// </summary>
    [Theory]
    [InlineData("offline", 5)]
    [InlineData("stalled", 20)]
    [InlineData("failing", 0)]
    [InlineData("elsewhere", 0)]
    public void The_launch_goes_on_without_the_platforms_question(string trouble, float seconds) => Scenario.Run(game =>
    {
        var platform = Outside.Local.Consent;
        (platform.IsStalled, platform.Fails) = (trouble == "stalled", trouble == "failing");
        platform.RegionNeedsConsent = trouble != "elsewhere";
        if (trouble == "offline")
            Outside.Local.Network.Reachability = Reachability.None;
        game.Launch();
        game.Wait(1);
        game.Click(GDPRWindowController.AcceptConsent);

        // Until returns the time it waited, measured here from the accepting click, and may differ
        // from the row by 0.2 seconds.
        Assert.Equal(seconds, game.Until(() => Advertising.IsInitilization), 0.2f);
        Assert.False(UserConsentManager.Instance.NeedShowCmpButton);
    });

    [Fact]
    public void Steps_that_throw_are_passed_over_and_store_no_consent() => Scenario.Run(game =>
    {
        var ends = 0;
        Outside.Local.Consent.IsBroken = true;
        // Replaces only the window with one that throws when it is built, so the first step fails
        // by itself and IsBroken takes care of the second.
        var settings = ConsentContent.Settings with { Window = new(() => throw new InvalidOperationException()) };

        new UserConsentManager(settings).StartFlow(() => ends++);
        game.Wait(1);

        game.Log.ExpectError("GdprStep failed");
        game.Log.ExpectError("CmpStep failed");
        // The flow must call back exactly once after two failures. No call would leave the launch
        // hanging, and one per step would continue it twice.
        Assert.Equal(1, ends);
        Assert.False(Preferences.Has("cons") || Preferences.Has("conscmp"));
    });

    /// <summary>The window in every language, in a class of its own so that it runs beside the rest.</summary>
    public class Languages
    {
        /// <summary>
        /// Pairs a computer culture with the language code expected. A regional variant falls to
        /// its language, as es-MX to es-ES; Hebrew is listed under the older code iw; an empty or
        /// unknown culture gets English.
        /// </summary>
        [Theory]
        [InlineData("en-GB", "en-US")]
        [InlineData("es-MX", "es-ES")]
        [InlineData("de-DE", "de-DE")]
        [InlineData("ar-EG", "ar")]
        [InlineData("he-IL", "iw-IL")]
        [InlineData("th-TH", "th")]
        [InlineData("hi-IN", "hi")]
        [InlineData("", "en-US")]
        [InlineData("fr-FR", "en-US")]
        public void The_window_speaks_the_computers_language_in_texts_that_fit(string culture, string code)
        {
            using var scenario = new Scenario { Culture = culture };
            scenario.Launch(game =>
            {
                game.Launch();
                game.Wait(1);
                // Only the unknown culture logs an error. The empty one falls back to English
                // without it.
                if (culture == "fr-FR")
                    game.Log.ExpectError("Can't find language with iso fr-FR!");

                var language = ConsentContent.Localization.Languages.Single(language => language.Code == code);
                Assert.Contains(language.Header, game.Texts);
                Assert.Contains(game.Texts, text => text.Contains(ConsentContent.Settings.CompanyName));
                // Line breaks and zero-width spaces draw nothing, so the font need not have them.
                // Any other letter missing from the label's font fails, with the text as the
                // message.
                Assert.All(Scenes.FindAll<Label>(), label => Assert.True(
                    !label.Overflows && label.Text.All(letter => letter is '\n' or '\u200B' || label.Font.Has(letter)), label.Text));
            });
        }
    }
}
