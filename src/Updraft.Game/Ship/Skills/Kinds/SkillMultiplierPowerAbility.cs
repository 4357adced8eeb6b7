namespace Updraft.Game.Ship;

public sealed class SkillMultiplierPowerAbility(AbilityType ability, double percent, SkillObj setting)
    : Skill(setting), ISkillPower
{
    private readonly AbilityType _ability = ability;

    public override SkillID ID => SkillID.MultipluerPowerAbility;
    public double Multiplier { get; private set; } = percent;

    public override bool MergeSkill(Skill other)
    {
        if (other is not SkillMultiplierPowerAbility same || same._ability != _ability)
            return false;
        Multiplier += same.Multiplier;
        return true;
    }

    protected override void _Active() { }

    protected override void _Deactive() { }
}
