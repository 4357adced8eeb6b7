namespace Updraft.Game.Platform;

/// <summary>House ads: cards with game tips. The service starts offline too, but like a real one it loads nothing then.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    public const string NetworkName = "House";

    private readonly INetwork _network;

    public LocalAdMediation(INetwork network)
    {
        _network = network;
        Interstitials = new LocalFullScreenAds(this, isRewarded: false);
        Rewarded = new LocalFullScreenAds(this, isRewarded: true);
        Banners = new LocalBannerAds(this);
    }

    public Signal Initialized { get; } = new();

    public LocalFullScreenAds Interstitials { get; }
    public LocalFullScreenAds Rewarded { get; }
    public LocalBannerAds Banners { get; }

    /// <summary>Holds every answer back for as long as it is set.</summary>
    public bool IsStalled { get; set; }

    public bool LoadsFail { get; set; }

    /// <summary>A full-screen ad that has loaded fails when it is shown.</summary>
    public bool ShowsFail { get; set; }

    /// <summary>Null until the service is asked to start.</summary>
    public string? Key { get; private set; }

    public bool IsInitialized { get; private set; }
    public bool HasConsent { get; private set; }
    public bool DoNotSell { get; private set; }

    public string CountryCode => DeviceLocale.Country;

    IFullScreenAds IAdMediation.Interstitials => Interstitials;
    IFullScreenAds IAdMediation.Rewarded => Rewarded;
    IBannerAds IAdMediation.Banners => Banners;

    internal bool CanLoad => !LoadsFail && _network.Reachability != Reachability.None;

    public void SetConsent(bool hasConsent, bool doNotSell) => (HasConsent, DoNotSell) = (hasConsent, doNotSell);

    public void Initialize(string key)
    {
        Key = key;
        Answer(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }

    public void ShowDebugScreen() => Scenes.Add(new AdDebugScreen(this));

    internal void Answer(Action answer) => Wait.Until(() => !IsStalled).OnCompleted(answer);
}
