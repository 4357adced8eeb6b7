/*
 * Describes the extra chest skill with one chance for all slots. CanMerge stays false, so
 * CalcTotalPower does not count it.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

public sealed class SkillExtraChestObj(float chance) : SkillObj, ISkillPower
{
    private readonly float _chance = chance;

    public override SkillID ID => SkillID.ExtraChest;
    public double Multiplier => Power(ItemType.None);

    public override Skill GetSkill(double power) => new SkillExtraChest(power, this);

    public override double Power(ItemType slot) => _chance;
}
