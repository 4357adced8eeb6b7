/*
 * Describes the score skill: the slot is ignored, and the stored percent goes to the skill, which
 * divides it by 100.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>A higher score, in percent, whatever the level.</summary>
public sealed class SkillMultiplierCoinObj(double power) : SkillObj, ISkillPower
{
    private readonly double _power = power;

    public override SkillID ID => SkillID.MultiplierCoin;
    public double Multiplier => _power;

    public override Skill GetSkill(double power) => new SkillMultiplierCoin(power, this);

    public override double Power(ItemType slot) => _power;
}
