namespace Updraft.Game.Platform;

/// <summary>Asks once about the house ads, and keeps the answer in the preferences. Offline it waits, like a real one.</summary>
public sealed class LocalConsentPlatform(INetwork network) : IConsentPlatform
{
    private const string AnswerKey = "consent_house_ads";
    private const string ServiceId = "house_ads";
    private const string Failure = "The consent platform is out of order.";

    private ConsentOptions? _options;

    public Signal<IReadOnlyList<ForwardedConsent>> Forwarded { get; } = new();

    /// <summary>Holds the start back for as long as it is set.</summary>
    public bool IsStalled { get; set; }

    /// <summary>Starting and clearing report an error.</summary>
    public bool Fails { get; set; }

    /// <summary>Showing the first layer throws.</summary>
    public bool IsBroken { get; set; }

    public bool RegionNeedsConsent { get; set; } = true;
    public bool IsInitialized { get; private set; }

    private static ServiceConsent Consent => new(ServiceId, LocalAdMediation.NetworkName, Preferences.GetInt(AnswerKey) == 1);

    public void Configure(ConsentOptions options) => _options = options;

    public void Initialize(Action<ConsentStatus> ready, Action<string> failed) =>
        Wait.Until(() => !IsStalled && network.Reachability != Reachability.None).OnCompleted(() =>
        {
            if (Fails || _options is null)
            {
                failed(Failure);
                return;
            }

            var shouldCollect = RegionNeedsConsent && !Preferences.Has(AnswerKey);
            ready(new ConsentStatus(shouldCollect, DeviceLocale.Country, RegionCode: "", RegionNeedsConsent, [Consent]));
            IsInitialized = true;
        });

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> dismissed)
    {
        if (IsBroken)
            throw new InvalidOperationException(Failure);

        Scenes.Add(new ConsentFirstLayer(isGiven =>
        {
            Preferences.SetInt(AnswerKey, isGiven ? 1 : 0);
            if (_options is { ForwardsConsents: true })
                Forwarded?.Invoke([new ForwardedConsent(ServiceId, Consent.Name, IsDelivered: true)]);
            dismissed([Consent]);
        }));
    }

    public void ClearUserData(Action cleared, Action<string> failed) => Wait.Frame.OnCompleted(() =>
    {
        if (Fails)
        {
            failed(Failure);
            return;
        }
        Preferences.Delete(AnswerKey);
        cleared();
    });
}
