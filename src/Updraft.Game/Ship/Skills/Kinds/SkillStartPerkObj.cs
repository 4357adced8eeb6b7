/*
 * Describes the starting perk skill: the count serves as its power, the same in every slot.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>Perks to choose as the run starts.</summary>
public sealed class SkillStartPerkObj(int count) : SkillObj
{
    private readonly int _countStartPerk = count;

    public override SkillID ID => SkillID.StartPerk;
    public override string PowerFormat => "+{0}";
    public double Multiplier => Power(ItemType.None);

    /// <summary>
    /// The count travels as a double, and the cast makes it whole again.
    /// </summary>
    public override Skill GetSkill(double power) => new SkillStartPerk((int)power, this);

    public override double Power(ItemType slot) => _countStartPerk;
}
