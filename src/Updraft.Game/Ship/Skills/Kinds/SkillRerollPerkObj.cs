/*
 * Describes the reroll skill: the count serves as its power, the same in every slot.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>Free rerolls of the perk choice in every run.</summary>
public sealed class SkillRerollPerkObj(int count = 1) : SkillObj
{
    private readonly int _count = count;

    public override SkillID ID => SkillID.RerollPerk;
    public override string PowerFormat => "+{0}";
    public double Multiplier => Power(ItemType.None);

    /// <summary>
    /// The cast drops a fraction, so a power of 2.9 gives 2 rerolls.
    /// </summary>
    public override Skill GetSkill(double power) => new SkillRerollPerk((int)power, this);

    public override double Power(ItemType slot) => _count;
}
