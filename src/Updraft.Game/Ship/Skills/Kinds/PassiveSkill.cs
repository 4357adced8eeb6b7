namespace Updraft.Game.Ship;

/// <summary>A skill that does nothing in the run by itself: its strength is only read.</summary>
public abstract class PassiveSkill(SkillID id, SkillObj setting) : Skill(setting)
{
    public sealed override SkillID ID => id;

    protected sealed override void _Active() { }

    protected sealed override void _Deactive() { }
}

public sealed class SkillItemUpProperties(SkillObj setting) : PassiveSkill(SkillID.ItemUpProperites, setting);

public sealed class SkillExtraChest(double chance, SkillObj setting) : PassiveSkill(SkillID.ExtraChest, setting)
{
    public double Chance => chance;
}

public sealed class SkillMultiplierSkillPoint(double percent, SkillObj setting)
    : PassiveSkill(SkillID.MultiplierHardCoin, setting)
{
    public double Power => percent / 100;
}
