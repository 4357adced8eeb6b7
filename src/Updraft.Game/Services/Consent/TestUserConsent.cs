namespace Ovik;

/// <summary>Tries the flow as on a first launch. It erases every preference, so no scene of the game may hold it.</summary>
public sealed class TestUserConsent(Button settingsButton) : Component
{
    protected override void OnStart()
    {
        Preferences.DeleteAll();
        Listen(settingsButton.Clicked, async () => await UserConsentManager.Instance.ShowCmpFromSettings());
        UserConsentManager.Instance.StartFlow(null);
    }

    protected override void OnUpdate() => settingsButton.Active = UserConsentManager.Instance.NeedShowCmpButton;
}
