/*
 * Describes the power skill: a base percent, 10 more per level of the slot unless that is ignored,
 * and the talent's bonus if asked for.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>More damage for every weapon, in percent.</summary>
public sealed class SkillMultiplierPowerObj(double power, bool ignoreLevelSlot = false, bool useSkillItemPowerProperties = false)
    : SkillObj
{
    private const int PercentPerSlotLevel = 10;

    private readonly double _power = power;
    private readonly bool _ignoreLevelSlot = ignoreLevelSlot;
    private readonly bool _useSkillItemPowerProperties = useSkillItemPowerProperties;

    public override SkillID ID => SkillID.MultiplierPower;

    public override Skill GetSkill(double power) => new SkillMultiplierPower(power, this);

    /// <summary>
    /// A base of 20 in a slot of level 3 gives 50; a talent of 5 at level 2 makes it 60.
    /// </summary>
    public override double Power(ItemType slot) => _power
        + (_ignoreLevelSlot ? 0 : PercentPerSlotLevel * Data.GetLevelSlot(slot))
        + (_useSkillItemPowerProperties ? SkillItemUpPropertiesObj.TalentBonus : 0);

    /// <summary>
    /// The flags may differ, since Power has already counted them into each number.
    /// </summary>
    public override bool CanMerge(SkillObj other) => other is SkillMultiplierPowerObj;
}
