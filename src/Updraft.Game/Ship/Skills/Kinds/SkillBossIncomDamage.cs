/*
 * Gives shots a BossIncomDamage handler made from the percent times the level. Merged copies add
 * up first, so 10 and 15 at level 2 give 50.
 */
namespace Updraft.Game.Ship;

public sealed class SkillBossIncomDamage(double percent, SkillObj setting) : ShotSkill(setting), ISkillPower
{
    public override SkillID ID => SkillID.BossIncomDamage;
    public double Multiplier { get; private set; } = percent;

    public override bool MergeSkill(Skill other)
    {
        if (other is not SkillBossIncomDamage same)
            return false;
        Multiplier += same.Multiplier;
        return true;
    }

    protected override IProjectileCollisionHandler CreateHandler() => BossIncomDamage.Make(Multiplier * Level);
}
