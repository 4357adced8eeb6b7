namespace Updraft.Game.Screens;

public sealed class SettingsVibroButton(Picture image)
    : SettingsChildButton(image, ServiceArt.VibrationOn, ServiceArt.VibrationOff)
{
    protected override bool IsEnabled() => VibrationManager.IsEnabled();

    protected override void EnableAction() => Events.RequestEnableVibration.Call();

    protected override void DisableAction() => Events.RequestDisableVibration.Call();
}
