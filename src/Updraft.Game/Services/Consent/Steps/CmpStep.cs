/*
 * Waits for the platform that InitStep started, then shows its first layer if the ready status
 * asks for consent. DoStep sorts out timeout, failed start and missing status, each of which ends
 * the step with only a log line. Collect is static because SettingsCmpStep shows the same layer
 * through it.
 */
namespace Ovik;

/// <summary>Waits a while for the consent platform, and lets it ask its questions if the player's region needs that.</summary>
public sealed class CmpStep : BaseStep
{
    private const float MaxTimeWaitingCmp = 20;
    private const float OfflineWaitingTime = 5;

    /// <summary>Shows the platform's first layer, and records the answers.</summary>
    public static async Task Collect(UserConsentContext context)
    {
        // Null means no answer yet, so an empty list also ends the wait. The wait has no time
        // limit, as the player may read for long.
        IReadOnlyList<ServiceConsent>? consents = null;
        Outside.Consent.ShowFirstLayer(response => consents = response);
        ConsentLog.Info("Waiting for CMP consent.");
        while (consents is null)
            await Wait.Frame;
        ConsentLog.Info("Waiting for CMP consent is done.");

        ConsentLog.Info($"CMP consents received {consents.Count}");
        // Answers are appended, so a second showing leaves the earlier ones in the list.
        context.CmpConsents.AddRange(consents);
        // Stored only once an answer has arrived; a layer that was opened but not answered does
        // not count as shown.
        context.CmpEverShown = true;
    }

    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        ConsentLog.Info("CMP step started");
        // A failed start also ends the wait with true, which is why the error is tested separately
        // below.
        if (!await PlatformAnswers(context))
            ConsentLog.Info("CMP step skipped because of timeout. Probably poor internet connection.");
        else if (context.CmpInitializationError)
            ConsentLog.Info("CMP step skipped because of an initialization error.");
        else if (context.ConsentPlatformReadyStatus is not { } status)
            ConsentLog.Info("CMP ready status not gained!");
        else
            await CollectIfNeeded(context, status);
    }

    /// <summary>
    /// The mark is removed only when the platform confirms the erasure; after an error it stays.
    /// </summary>
    public void RemoveConsent(UserConsentContext context) => Outside.Consent.ClearUserData(
        () => context.CmpEverShown = false,
        error => ConsentLog.Error("Something got wrong while removing CMP consent. Details: " + error));

    private static async Task<bool> PlatformAnswers(UserConsentContext context)
    {
        var waited = 0f;
        if (Outside.Network.Reachability == Reachability.None)
        {
            ConsentLog.Info("CMP step waiting is set to 5, since there is no internet connection.");
            // Starts the count at 20 - 5 = 15, which leaves 5 seconds before the limit.
            waited = MaxTimeWaitingCmp - OfflineWaitingTime;
        }

        while (!Outside.Consent.IsInitialized && !context.CmpInitializationError)
        {
            // Counts real time, so the limit holds even if the game's clock stands still.
            waited += Clock.RealDelta;
            if (waited > MaxTimeWaitingCmp)
                return false;
            await Wait.Frame;
        }
        return true;
    }

    private static Task CollectIfNeeded(UserConsentContext context, ConsentStatus status)
    {
        var (shouldCollect, country) = (status.ShouldCollectConsent, status.CountryCode);
        ConsentLog.Info($"Waiting for init is complete. Should collect consent {shouldCollect} geo is {country}");
        if (!shouldCollect)
        {
            ConsentLog.Info($"CMP step skipped, no consent is needed from this player in '{country}'.");
            return Task.CompletedTask;
        }

        // Set before the layer opens, so it stays true even if collecting fails.
        context.CmpShownThisLaunch = true;
        return Collect(context);
    }
}
