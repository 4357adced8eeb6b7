/*
 * Raises the ship's speed multiplier by a percentage for each level, with the sum done by the base
 * class's Contribution.
 */
namespace Updraft.Game.Ship;

public sealed class AbilitySpeedPowerSetting(float percent = 50) : AbilitySetting
{
    private readonly float _powerUpSpeed = percent;

    public override AbilityType Type => AbilityType.SpeedUp;
    public float Power => _powerUpSpeed;

    public override Ability CreateAbiltity(Player player) => new AbilitySpeedPower(this, player);
}

public sealed class AbilitySpeedPower(AbilitySpeedPowerSetting setting, Player player)
    : AbilityStatBoost(setting, player, setting.Power)
{
    protected override void Register() => PlayerSetting.AddMultiplierSpeed(Contribution);

    /// <summary>
    /// Contribution reads Level when called: at 50 percent and a Multiplier of 1, level 0 gives 0.5
    /// and level 1 gives 1.
    /// </summary>
    protected override void LevelChange(int previous) => PlayerSetting.RecalcMultiplierSpeed();
}
