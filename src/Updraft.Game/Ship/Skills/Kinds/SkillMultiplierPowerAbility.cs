/*
 * Raises the multiplier of one weapon each time a game mode starts while the skill is active. If
 * the player has no weapon of that type then, nothing is added.
 */
namespace Updraft.Game.Ship;

public sealed class SkillMultiplierPowerAbility(AbilityType ability, double percent, SkillObj setting)
    : Skill(setting), ISkillPower
{
    private readonly AbilityType _ability = ability;
    private Subscription _modeStarts;

    public override SkillID ID => SkillID.MultipluerPowerAbility;
    public double Multiplier { get; private set; } = percent;

    public override bool MergeSkill(Skill other)
    {
        // Percents for different weapons must stay apart, as a merged skill boosts only its own
        // type.
        if (other is not SkillMultiplierPowerAbility same || same._ability != _ability)
            return false;
        Multiplier += same.Multiplier;
        return true;
    }

    protected override void _Active() => _modeStarts = Events.GameModeStarted.Subscribe(Boost);

    protected override void _Deactive() => _modeStarts.Cancel();

    // The term is never taken back: the next rebuild replaces the weapon.
    private void Boost() => PlayerManager.player.FindAbility(weapon => weapon.Type == _ability)?.AddMultiplier(Bonus);

    /// <summary>
    /// Percent to fraction: 30 at level 2 gives 0.6.
    /// </summary>
    private double Bonus() => Multiplier * Level / 100;
}
