namespace Updraft.Game.Platform;

/// <summary>The service that supplies ads. It answers on the main thread, and never within the call that asks.</summary>
public interface IAdMediation
{
    Signal Initialized { get; }

    IFullScreenAds Interstitials { get; }
    IFullScreenAds Rewarded { get; }
    IBannerAds Banners { get; }

    /// <summary>Where the player is, as far as the service knows.</summary>
    string CountryCode { get; }

    /// <summary>Give it before <see cref="Initialize"/>.</summary>
    void SetConsent(bool hasConsent, bool doNotSell);

    void Initialize(string key);

    void ShowDebugScreen();
}
