namespace Updraft.Game.Screens;

/// <summary>A button of the settings menu that switches nothing, and keeps its one picture.</summary>
public abstract class SettingsPlainButton(Picture image) : SettingsChildButton(image, null, null)
{
    protected sealed override void UpdateImage() { }

    protected sealed override bool IsEnabled() => true;

    protected sealed override void EnableAction() { }

    protected sealed override void DisableAction() { }
}

/// <summary>It has no action of its own: the consent window links to the terms.</summary>
public sealed class SettingsTermsOfService(Picture image) : SettingsPlainButton(image);

/// <summary>It has no action of its own: the store restores purchases at every launch.</summary>
public sealed class SettingRestorButton(Picture image) : SettingsPlainButton(image);

/// <summary>It has no action of its own: the purchase button beside it sells ads-off, and hides it once they are bought.</summary>
public sealed class SettingsAdsOffButton(Picture image) : SettingsPlainButton(image);
