/*
 * Numbers the kinds of skill explicitly and with gaps, so a new kind needs a number not yet taken
 * to stay distinct.
 */
namespace Updraft.Game.Ship;

/// <summary>The kind of a skill.</summary>
public enum SkillID
{
    Shield = 0,
    Ricochet = 1,
    ExplosionBall = 2,
    MultiplierCoin = 7,
    MultiplierPower = 12,
    MultiplierHardCoin = 13,
    BigExplosion = 14,
    DoubleHardCoin = 15,
    AddLevelAbility = 16,
    MultipluerPowerAbility = 17,
    StartPerk = 18,
    Crit = 19,
    RerollPerk = 20,
    ExtraChest = 21,
    ItemUpProperites = 22,
    BossIncomDamage = 23,
}
