/*
 * Describes the skill in text and builds it. Power is the same for every slot, and GetSkill passes
 * on the power it is handed, which the skill rounds to whole levels.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>A perk starts the run some levels up.</summary>
public sealed class SkillAddLevelAbilityObj(AbilityType ability, int addLevel = 1) : SkillObj
{
    private readonly int _addLevel = addLevel;
    private readonly AbilityType _ability = ability;

    public override SkillID ID => SkillID.AddLevelAbility;
    public override string PowerFormat => "+{0}";
    public override string DespLongOnlyText => $"{AbilityName.GetName(_ability)} {base.DespLongOnlyText}";

    public override string DespShortOnlyText =>
        DespShortLocalized is { } text ? $"{AbilityName.GetName(_ability)} {text}" : DespLongOnlyText;

    public override Skill GetSkill(double power) => new SkillAddLevelAbility(_ability, power, this);

    public override double Power(ItemType slot) => _addLevel;

    /// <summary>
    /// Only the perk has to match; level counts may differ, since merging the skills adds them.
    /// </summary>
    public override bool CanMerge(SkillObj other) => other is SkillAddLevelAbilityObj same && same._ability == _ability;
}
