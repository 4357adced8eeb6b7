/*
 * Adds a percentage, 50 unless the setting is given another, to the player's power through
 * AbilityStatBoost.
 */
namespace Updraft.Game.Ship;

public sealed class AbilityPowerUpSetting(float percent = 50) : AbilitySetting
{
    private readonly float _powerUp = percent;

    public override AbilityType Type => AbilityType.PowerUp;
    public float Power => _powerUp;

    public override Ability CreateAbiltity(Player player) => new AbilityPowerUp(this, player);
}

public sealed class AbilityPowerUp(AbilityPowerUpSetting setting, Player player)
    : AbilityStatBoost(setting, player, setting.Power)
{
    protected override void Register() => PlayerSetting.SetMultiplierPower(Contribution);

    /// <summary>
    /// The contribution is registered separately, so a new level needs this recalculation to take
    /// effect.
    /// </summary>
    protected override void LevelChange(int previous) => PlayerSetting.RecalcMultiplierPower();
}
