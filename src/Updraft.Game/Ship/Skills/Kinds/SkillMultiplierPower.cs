/*
 * Adds a term to the ship's power while active: the merged fraction times the level, so 20 and 30
 * percent at level 2 add 1.
 */
namespace Updraft.Game.Ship;

public sealed class SkillMultiplierPower(double percent, SkillObj? setting) : Skill(setting)
{
    private double _power = percent / 100;

    public override SkillID ID => SkillID.MultiplierPower;

    public override bool MergeSkill(Skill other)
    {
        if (other is not SkillMultiplierPower same)
            return false;
        _power += same._power;
        return true;
    }

    protected override void _Active() => PlayerSetting.SetMultiplierPower(Bonus);

    protected override void _Deactive() => PlayerSetting.RemoveMultiplierPower(Bonus);

    /// <summary>
    /// The power reads its terms only when recomputed, so a new level needs this call.
    /// </summary>
    protected override void _ChangeLevel() => PlayerSetting.RecalcMultiplierPower();

    private double Bonus() => _power * Level;
}
