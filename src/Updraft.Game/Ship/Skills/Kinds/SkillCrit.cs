namespace Updraft.Game.Ship;

public sealed class SkillCrit(float chance, double power, float range, SkillObj setting) : ShotSkill(setting)
{
    public override SkillID ID => SkillID.Crit;

    protected override IProjectileCollisionHandler CreateHandler() => new ProjectileCrit(chance * Level, power, range);
}
