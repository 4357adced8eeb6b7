/*
 * Opens the consent window and holds the flow until it is accepted. DoStep does so in the start
 * flow when no answer is stored, and ShowWindow also serves calls from the settings.
 */
namespace Ovik;

/// <summary>Shows the consent window to a player who has never accepted it.</summary>
public sealed class GdprStep : BaseStep
{
    public override Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        ConsentLog.Info("Gdpr step started");
        if (context.GdprEverAnswered)
        {
            ConsentLog.Info("Found GDPR consent, skip the step.");
            return Task.CompletedTask;
        }

        ConsentLog.Info("No GDPR consent is stored, using our own window.");
        context.GdprShownThisLaunch = true;
        return ShowWindow(settings, localization, context, fromSettings: false, languageCode: "");
    }

    public async Task ShowWindow(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context, bool fromSettings,
        string languageCode)
    {
        // This changes the shared localization, so later windows keep the language too. An empty
        // code leaves the current one.
        if (!string.IsNullOrEmpty(languageCode))
            localization.SetLanguage(languageCode);

        var isAccepted = false;
        var language = localization.Current;
        var window = settings.Window.Spawn();
        window.Initialize(settings, language, Accept);
        ConsentLog.Info("GDPR window is shown! Wait for confirmation");
        // Accept, which the window calls, sets the captured flag that ends this wait.
        await Wait.Until(() => isAccepted);

        void Accept()
        {
            isAccepted = true;
            if (!fromSettings)
            {
                // The setter writes the preference and flushes it, so the next launch finds an
                // answer and skips the step.
                context.GdprConsent = true;
                ConsentLog.Info("GDPR consent received!");
            }
            window.Object.Destroy();
        }
    }
}
