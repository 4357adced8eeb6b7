/*
 * Configures the consent platform and starts it without waiting for the outcome. The two callbacks
 * leave either a ready status or an error mark in the shared context, where CmpStep looks for them
 * later in the flow. An exception here is caught by the manager, which goes on with the other
 * steps.
 */
using Updraft.Game;

namespace Ovik;

/// <summary>Starts the consent platform, which gets ready while the player reads the consent window.</summary>
public sealed class InitStep : BaseStep
{
    /// <summary>
    /// Applies to the platform's start and to each of its requests; CmpStep keeps its own limit for
    /// the wait.
    /// </summary>
    private const int TimeoutMilliseconds = 10_000;

    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        // Without an id nothing is configured or started, and the context gets neither a status
        // nor an error mark from here.
        if (string.IsNullOrEmpty(settings.ConsentPlatformId))
        {
            ConsentLog.Error("The consent platform id is missing!");
            return;
        }

        context.SaveVersion();
        ConsentLog.Info($"Save current version of Ovik: {context.Version}!");
        Outside.Consent.Configure(new ConsentOptions(settings.ConsentPlatformId)
        {
            StartTimeoutMilliseconds = TimeoutMilliseconds,
            RequestTimeoutMilliseconds = TimeoutMilliseconds,
            IsDebug = UpdraftGame.IsDebugBuild,
            ForwardsConsents = true,
            IgnoresBackKey = true,
        });
        // Subscribed before the platform starts, so that no notice sent during the start is
        // missed.
        Outside.Consent.Forwarded.Subscribe(OnForwarded);

        await Wait.Frame;
        // Returns before the platform is ready, which lets the next step open its window
        // meanwhile.
        Outside.Consent.Initialize(status => OnReady(context, status), error => OnError(context, error));
    }

    private static void OnReady(UserConsentContext context, ConsentStatus status)
    {
        context.ConsentPlatformReadyStatus = status;
        ConsentLog.Info($"CMP is ready. Should collect consent {status.ShouldCollectConsent}, regional rules "
            + $"{status.HasRegionalRules}, {status.Consents.Count} consents, at {status.CountryCode} {status.RegionCode}");
    }

    private static void OnError(UserConsentContext context, string error)
    {
        ConsentLog.Warning($"CMP could not start: {error}");
        // Ends the wait in CmpStep early, instead of letting it run to its time limit.
        context.CmpInitializationError = true;
    }

    private static void OnForwarded(IReadOnlyList<ForwardedConsent> consents)
    {
        ConsentLog.Info("Consent Mediation: here we go!");
        foreach (var consent in consents)
            ConsentLog.Info($"Applied to: {consent.Name} with id {consent.Id}. Mediated: {consent.IsDelivered}");
        ConsentLog.Info("Consent Mediation: thats all!");
    }
}
