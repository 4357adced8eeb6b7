/*
 * Makes the skill objects that ItemCatalogue puts on its items, each with its strength, icon and
 * text. A merge family is first turned into a weapon by WeaponOf, and PerkOf then finds the
 * ability whose icon the skill borrows. Boss damage and coins have no such ability and take their
 * icon by key.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Ship;

namespace Updraft.Game.Content;

/// <summary>The skills that items and skins carry. Each is also the reference for adding up its kind.</summary>
public static class ItemSkills
{
    /// <summary>
    /// Power and range are the same at every grade; only the chance that is passed to BigBlast
    /// grows.
    /// </summary>
    private const float BlastPower = 100;
    private const float BlastRange = 1.2f;

    /// <summary>The weapon or perk whose picture and name a skill borrows.</summary>
    public static AbilitySetting PerkOf(AbilityType type) =>
        ShipAbilities.Perks.Prepend(ShipAbilities.MainGun).First(perk => perk.Type == type);

    /// <summary>
    /// The enum's name in capitals is part of the text key: Rocket gives ID_SKILL_ROCKET_DESP.
    /// Renaming a member therefore changes the key.
    /// </summary>
    public static LocalText DamageOf(AbilityType weapon) => SkillTexts.Description(weapon.ToString().ToUpperInvariant());

    public static Sprite Icon(string key) => new($"gear/skills/{key.ToLowerInvariant()}");

    /// <summary>
    /// The two enums share their names except for Alliens, which is mapped by hand. A family whose
    /// name is missing from AbilityType makes Enum.Parse throw.
    /// </summary>
    public static AbilityType WeaponOf(MergeType family) =>
        family == MergeType.Alliens ? AbilityType.Allies : Enum.Parse<AbilityType>(family.ToString());

    public static SkillObj AllDamage(double percent) => new SkillMultiplierPowerObj(percent, useSkillItemPowerProperties: true)
    {
        Icon = PerkOf(AbilityType.PowerUp).Icon,
        DespLocalized = SkillTexts.AllDamage,
    };

    public static SkillObj WeaponDamage(MergeType family, float percent) =>
        new SkillMultiplierPowerAbilityObj(WeaponOf(family), percent, useSkillItemPowerProperties: true)
        {
            Icon = PerkOf(WeaponOf(family)).Icon,
            DespLocalized = DamageOf(WeaponOf(family)),
        };

    public static SkillObj BossDamage(float percent) =>
        new SkillBossIncomDamageObj(percent) { Icon = Icon("BOSS"), DespLocalized = SkillTexts.Description("BOSS") };

    public static SkillObj Coins(double percent) =>
        new SkillMultiplierCoinObj(percent) { Icon = Icon("COINS"), DespLocalized = SkillTexts.Description("COINS") };

    public static SkillObj BigBlast(float chance) => new SkillBigExplosionObj(chance, BlastPower, BlastRange)
    {
        Icon = PerkOf(AbilityType.Explosion).Icon,
        MaxLevel = 1,
        DespLocalized = SkillTexts.Description("BIG_BLAST"),
        DespShortLocalized = SkillTexts.ShortDescription("BIG_BLAST"),
    };

    public static SkillObj StartLevel(AbilityType ability) => new SkillAddLevelAbilityObj(ability)
    {
        Icon = PerkOf(ability).Icon,
        MaxLevel = 1,
        DespLocalized = SkillTexts.Description("LEVEL"),
    };
}
