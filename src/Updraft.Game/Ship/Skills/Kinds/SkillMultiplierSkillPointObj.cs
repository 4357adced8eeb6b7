/*
 * Describes the SkillMultiplierSkillPoint skill, filed under the ID MultiplierHardCoin, with one
 * strength for all slots and no merging.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

public sealed class SkillMultiplierSkillPointObj(double power) : SkillObj
{
    private readonly double _power = power;

    public override SkillID ID => SkillID.MultiplierHardCoin;

    public override Skill GetSkill(double power) => new SkillMultiplierSkillPoint(power, this);

    public override double Power(ItemType slot) => _power;
}
