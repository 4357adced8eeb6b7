namespace Updraft.Game.Services;

/// <summary>
/// An <see cref="AdButton"/> that switches its own looks. Its handler plays the click and calls <see cref="Ads"/>'s
/// <see cref="UIButtonAdsRewarded.OnShowRewarded"/>.
/// </summary>
public sealed class RewardedButton : AdButton
{
    /// <param name="autoShow">An ad that had to load first is shown without a second click.</param>
    public RewardedButton(string name, LocalText? caption, Rgba color, Action? clicked, bool autoShow, float fontSize = 48)
        : base(name, caption, color, clicked, fontSize) =>
        Ads = Add(new UIButtonAdsRewarded(this, NormalLook, LoadingLook, ErrorLook, autoShow));

    public UIButtonAdsRewarded Ads { get; }
}
