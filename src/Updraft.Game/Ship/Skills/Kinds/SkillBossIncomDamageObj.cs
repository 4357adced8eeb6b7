/*
 * Describes the boss damage skill with one fixed percent for every slot, handed unchanged to the
 * skill made from it.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>More damage to bosses, in percent.</summary>
public sealed class SkillBossIncomDamageObj(float power) : SkillObj, ISkillPower
{
    private readonly float _power = power;

    public override SkillID ID => SkillID.BossIncomDamage;
    public double Multiplier => Power(ItemType.None);

    public override Skill GetSkill(double power) => new SkillBossIncomDamage(power, this);

    public override double Power(ItemType slot) => _power;

    /// <summary>
    /// Strengths need not be equal, since CalcTotalPower sums them.
    /// </summary>
    public override bool CanMerge(SkillObj other) => other is SkillBossIncomDamageObj;
}
