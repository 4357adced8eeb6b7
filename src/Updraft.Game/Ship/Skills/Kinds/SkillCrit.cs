namespace Updraft.Game.Ship;

public sealed class SkillCrit(float chance, double power, float range, SkillObj setting) : ShotSkill(setting)
{
    public override SkillID ID => SkillID.Crit;
    public (float Chance, double Power, float Range) Strength => (chance * Level, power, range);

}
