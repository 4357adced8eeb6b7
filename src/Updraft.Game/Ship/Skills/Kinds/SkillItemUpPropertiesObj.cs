using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>The talent that adds its percent, once per level, to the item skills that ask for it.</summary>
public sealed class SkillItemUpPropertiesObj(float power) : SkillObj, ISkillPower
{
    private readonly float _power = power;

    public static double TalentBonus => SkillsService.GetTalent(TalentID.Item_Paremeters) is { } talent
        ? talent.Skills.Power(ItemType.None) * SkillsService.GetLevel(talent.ID)
        : 0;

    public override SkillID ID => SkillID.ItemUpProperites;
    public double Multiplier => Power(ItemType.None);

    public override Skill GetSkill(double power) => new SkillItemUpProperties(this);

    public override double Power(ItemType slot) => _power;
}
