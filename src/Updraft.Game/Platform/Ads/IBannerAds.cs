namespace Updraft.Game.Platform;

/// <summary>Banners, which load and renew themselves once they have been created.</summary>
public interface IBannerAds : IAdFormat
{
    /// <summary>A banner that had opened over the game has folded again.</summary>
    Signal<string> Collapsed { get; }

    /// <summary>The banner stays hidden unless <see cref="IAdFormat.Show"/> has been called, before or after.</summary>
    void Create(string unit, AdBanner banner);

    void Hide(string unit);
}
