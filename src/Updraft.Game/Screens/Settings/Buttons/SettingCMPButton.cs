using Ovik;

namespace Updraft.Game.Screens;

/// <summary>Shows the consent window again, with its links to the terms and the privacy policy.</summary>
public sealed class SettingCMPButton(Picture image) : SettingsPlainButton(image)
{
    public override async void OnClick() => await UserConsentManager.Instance.ShowGdprWindow(fromSettings: true);
}
