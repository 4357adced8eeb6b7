/*
 * Describes the double drop skill with one chance for every slot, in percent; the skill divides it
 * by 100.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>A chance, in percent, that a block's talent points drop twice.</summary>
public sealed class SkillDoubleHardCoinObj(float chance) : SkillObj
{
    private readonly float _chance = chance;

    public override SkillID ID => SkillID.DoubleHardCoin;
    public override string PowerFormat => "+{0}%";

    public override Skill GetSkill(double power) => new SkillDoubleHardCoin(power, this);

    public override double Power(ItemType slot) => _chance;

    /// <summary>
    /// Chances of any size match, as the skills made from them add up.
    /// </summary>
    public override bool CanMerge(SkillObj other) => other is SkillDoubleHardCoinObj;
}
