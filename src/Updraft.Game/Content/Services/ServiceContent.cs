using Ovik;
using Updraft.Game.Screens;
using Updraft.Game.Services;

namespace Updraft.Game.Content;

/// <summary>What ads, consent, rating and the settings bring to the catalogue and to the main scene.</summary>
public static class ServiceContent
{
    /// <summary>What house ads show.</summary>
    public static readonly Tips.Tip[] HouseAdTips =
    [
        Tips.Row("steer", ShipArt.Ship with { Tint = Palette.Cyan }, Palette.Cyan),
        Tips.Row("power", Icons.FirePower with { Tint = Palette.Gold }, Palette.Orange),
        Tips.Row("shield", Icons.Shield with { Tint = Palette.Violet }, Palette.Violet),
        Tips.Row("rate", Icons.FireRate with { Tint = Palette.Green }, Palette.Green),
        Tips.Row("chests", Icons.Chest, Palette.Orange),
        Tips.Row("talents", Icons.Star with { Tint = Palette.Violet }, Palette.Blue),
    ];

    public static void Register()
    {
        Tips.All = HouseAdTips;
        Catalog.Register(MediationSettings.Path, () => AdAccounts.Mediation);
        Catalog.Register(UserConsentSettings.Path, () => ConsentContent.Settings);
        Catalog.Register(UserConsentLocalization.Path, () => ConsentContent.Localization);
    }

    public static SceneObject[] Screens() =>
    [
        // Over every tab of the hub, and under its popups.
        ScreenCanvas.Build(CanvasLevel.Hud, new SettingsScreen().Object),
        new PrivacyPolicy(Links.Terms, Links.Privacy).Object,
        new Rate(Links.Store).Object,
    ];
}
