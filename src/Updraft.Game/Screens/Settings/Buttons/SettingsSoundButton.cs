namespace Updraft.Game.Screens;

public sealed class SettingsSoundButton(Picture image) : SettingsChildButton(image, ServiceArt.SoundOn, ServiceArt.SoundOff)
{
    protected override bool IsEnabled() => SoundManager.IsSoundEnabled();

    protected override void EnableAction() => Events.RequestEnableSound.Call();

    protected override void DisableAction() => Events.RequestDisableSound.Call();
}
