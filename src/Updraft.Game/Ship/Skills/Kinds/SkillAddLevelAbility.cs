namespace Updraft.Game.Ship;

public sealed class SkillAddLevelAbility(AbilityType ability, double levels, SkillObj setting) : Skill(setting)
{
    private readonly AbilityType _ability = ability;
    private int _addLeve = (int)Math.Round(levels, MidpointRounding.ToEven);

    public override SkillID ID => SkillID.AddLevelAbility;

    public override bool MergeSkill(Skill other)
    {
        if (other is not SkillAddLevelAbility same || same._ability != _ability)
            return false;
        _addLeve += same._addLeve;
        return true;
    }

    protected override void _Active() { }

    protected override void _Deactive() { }
}
