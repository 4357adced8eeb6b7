using System.Globalization;

namespace Updraft.Game.Platform;

/// <summary>One strip of tips, whichever unit asks. It stays through scene loads.</summary>
public sealed class LocalBannerAds(LocalAdMediation service) : LocalAdFormat(service, "Banner"), IBannerAds
{
    private const float DefaultRefreshTime = 30;

    private HouseBanner? _strip;
    private bool _isWanted;

    // A house banner never opens, so it never folds.
    public Signal<string> Collapsed { get; } = new();

    /// <summary>Null until the banner has been created.</summary>
    public AdBanner? Setup { get; private set; }

    public bool IsShown => _strip is { IsLive: true };

    public void Create(string unit, AdBanner banner)
    {
        Setup = banner;
        var refresh = banner.Options.GetValueOrDefault(AdBanner.RefreshOption);
        var refreshTime = float.TryParse(refresh, CultureInfo.InvariantCulture, out var seconds) ? seconds : DefaultRefreshTime;
        var strip = new HouseBanner(banner, refreshTime, shown: () => ReportShow(unit)) { Active = false };

        // The canvas is there from now on, so every later card lies over it.
        Scenes.Add(TopCanvas.Build("Banner", strip));
        Fetch(unit, () => (_strip = strip).Active = _isWanted);
    }

    public override void Show(string unit) => Want(true);

    public void Hide(string unit) => Want(false);

    private void Want(bool isWanted)
    {
        _isWanted = isWanted;
        _strip?.Active = isWanted;
    }
}
