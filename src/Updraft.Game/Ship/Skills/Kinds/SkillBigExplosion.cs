/*
 * Keeps the blast's values and makes a handler from them for each spawned shot.
 */
namespace Updraft.Game.Ship;

public sealed class SkillBigExplosion(float chance, double power, float range, SkillObj setting) : ShotSkill(setting)
{
    private float _chance = chance;
    private double _power = power;
    private float _range = range;

    public override SkillID ID => SkillID.BigExplosion;

    /// <summary>
    /// Chances add up, while power and range are averaged: chances 0.1 and 0.2 with powers 2 and 3
    /// give 0.3 and 2.5.
    /// </summary>
    public override bool MergeSkill(Skill other)
    {
        if (other is not SkillBigExplosion same)
            return false;
        (_chance, _power, _range) = (_chance + same._chance, (_power + same._power) / 2, (_range + same._range) / 2);
        return true;
    }

    protected override IProjectileCollisionHandler CreateHandler() => CollisionBigExplosion.Make(_chance, _power, _range);
}
