namespace Updraft.Game.Content;

/// <summary>What ads, consent, rating and the settings bring to the catalogue and to the main scene.</summary>
public static class ServiceContent
{
    public static void Register()
    {
        Catalog.Register(MediationSettings.Path, () => AdAccounts.Mediation);
    }

    public static SceneObject[] Screens() =>
    [
        new PrivacyPolicy(Links.Terms, Links.Privacy).Object,
        new Rate(Links.Store).Object,
    ];
}
