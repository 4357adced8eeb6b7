/*
 * Describes the damage skill of one weapon. Its strength is a fixed percent, plus the talent's
 * bonus if the flag is set, and the slot does not count.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>More damage for one weapon, in percent.</summary>
public sealed class SkillMultiplierPowerAbilityObj(AbilityType ability, float power, bool useSkillItemPowerProperties = false)
    : SkillObj, ISkillPower
{
    private readonly AbilityType _ability = ability;
    private readonly float _power = power;
    private readonly bool _useSkillItemPowerProperties = useSkillItemPowerProperties;

    public override SkillID ID => SkillID.MultipluerPowerAbility;
    public double Multiplier => Power(ItemType.None);

    public override Skill GetSkill(double power) => new SkillMultiplierPowerAbility(_ability, power, this);

    /// <summary>
    /// The talent is read at each call: 20 with a talent of 5 at level 2 gives 30. A skill already
    /// made keeps the number it was given.
    /// </summary>
    public override double Power(ItemType slot) =>
        _power + (_useSkillItemPowerProperties ? SkillItemUpPropertiesObj.TalentBonus : 0);

    public override bool CanMerge(SkillObj other) => other is SkillMultiplierPowerAbilityObj same
        && same._ability == _ability && same._useSkillItemPowerProperties == _useSkillItemPowerProperties;
}
