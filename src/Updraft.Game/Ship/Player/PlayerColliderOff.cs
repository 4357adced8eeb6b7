namespace Updraft.Game.Ship;

/// <summary>A tester's switch that lets the ship fly through everything.</summary>
public sealed class PlayerColliderOff(Toggle toggle) : Component
{
    private readonly Toggle _toggle = toggle;

    protected override void OnStart()
    {
        _toggle.IsOn = !PlayerManager.player.ColliderIsActive;
        _toggle.Changed += isOn => PlayerManager.player.SetColliderActive(!isOn);
    }
}
