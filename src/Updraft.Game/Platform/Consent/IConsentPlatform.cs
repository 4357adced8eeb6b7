namespace Updraft.Game.Platform;

/// <summary>The service that knows whose consent is needed where, and asks for it. It never answers within the call.</summary>
public interface IConsentPlatform
{
    /// <summary>The platform has passed consents on to the ad networks.</summary>
    Signal<IReadOnlyList<ForwardedConsent>> Forwarded { get; }

    /// <summary>Never true before the ready callback has been called.</summary>
    bool IsInitialized { get; }

    void Configure(ConsentOptions options);

    void Initialize(Action<ConsentStatus> ready, Action<string> failed);

    void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> dismissed);

    void ClearUserData(Action cleared, Action<string> failed);
}
