using Ovik;
using Updraft.Game.Screens;
using Updraft.Game.Services;

namespace Updraft.Game.Content;

/// <summary>What ads, consent, rating and the settings bring to the catalogue and to the main scene.</summary>
public static class ServiceContent
{
    public static void Register()
    {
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
