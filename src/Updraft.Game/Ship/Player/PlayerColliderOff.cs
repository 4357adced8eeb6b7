namespace Updraft.Game.Ship;

/// <summary>A tester's switch that lets the ship fly through everything.</summary>
public sealed class PlayerColliderOff(Toggle toggle) : Component, Screens.Setting.ISettingUI
{
    private readonly Toggle _toggle = toggle;

    // The debug panel outlives the scene, and every scene brings a new ship; a lost ship is switched off, not gone.
    private static Player? Ship => Scenes.FindAll<Player>(includeInactive: true).FirstOrDefault();

    public void OnReset() => _toggle.IsOn = Ship is { ColliderIsActive: false };

    protected override void OnStart()
    {
        OnReset();
        _toggle.Changed.Subscribe(isOn => Ship?.SetColliderActive(!isOn));
    }
}
