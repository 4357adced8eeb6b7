using Ovik;

namespace Updraft.Game.Screens;

/// <summary>Lets the player change their answers to the consent platform. It is there only if they have given some.</summary>
public sealed class SettingsPrivacyPolicy(Picture image) : SettingsPlainButton(image)
{
    /// <summary>The real seconds between two openings; they also count from the launch.</summary>
    private const float Cooldown = 30;

    private float _lastTimeClick;

    public override void Show()
    {
        Object.Active = UserConsentManager.Instance.NeedShowCmpButton;
        if (Object.Active)
            base.Show();
    }

    public override async void OnClick()
    {
        if (Clock.RealTime - _lastTimeClick <= Cooldown)
            return;
        if (!InternetChecker.IsAvailable)
        {
            UIErrorNotification.Show(UIErrorNotification.Type.Network);
            return;
        }

        _lastTimeClick = Clock.RealTime;
        await UserConsentManager.Instance.ShowCmpFromSettings();
    }
}
