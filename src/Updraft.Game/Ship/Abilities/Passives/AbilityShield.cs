/*
 * Ties the ship's shield to whether this perk is taken. A level change copies IsTaken to both the
 * shield object and the ship's flag, and a report from the ship that the shield broke sets the
 * level back to NotTaken.
 */
namespace Updraft.Game.Ship;

public sealed class AbilityShieldSetting : AbilitySetting
{
    public override AbilityType Type => AbilityType.Shield;

    public override Ability CreateAbiltity(Player player) => new AbilityShield(this, player);
}

/// <summary>Absorbs one crash, and can then be taken again.</summary>
public sealed class AbilityShield(AbilityShieldSetting setting, Player player) : Ability(setting, player)
{
    private readonly IAbilityShield _ship = player;

    private Subscription _guarding;

    protected override void _Actovate() => _guarding = _ship.OnShieldBroken.Subscribe(OnBroken);

    protected override void _Deactivate() => _guarding.Cancel();

    protected override void LevelChange(int previous) => _ship.GetShield.Active = _ship.IsHasShield = IsTaken;

    private void OnBroken()
    {
        // A break reported while the perk is not taken changes nothing.
        if (IsTaken)
            SetLevel(NotTaken);
    }
}
