namespace Updraft.Game.Content;

/// <summary>The skills that items and skins carry. Each is also the reference for adding up its kind.</summary>
public static class ItemSkills
{
    private const float BlastPower = 100;
    private const float BlastRange = 1.2f;

    /// <summary>The short name of a weapon or perk, in its text keys and its picture's file.</summary>
    public static string KeyOf(AbilityType ability) => ability switch
    {
        AbilityType.Ricochet => "BOUNCE",
        AbilityType.Explosion => "BLAST",
        _ => ability.ToString().ToUpperInvariant(),
    };

    public static Sprite Icon(string key) => new($"gear/skills/{key.ToLowerInvariant()}");

    public static AbilityType WeaponOf(MergeType family) =>
        family == MergeType.Alliens ? AbilityType.Allies : Enum.Parse<AbilityType>(family.ToString());

    public static SkillObj AllDamage(double percent) => new SkillMultiplierPowerObj(percent, useSkillItemPowerProperties: true)
    {
        Icon = Icon("DAMAGE"),
        DespLocalized = SkillTexts.AllDamage,
    };

    public static SkillObj WeaponDamage(MergeType family, float percent) =>
        new SkillMultiplierPowerAbilityObj(WeaponOf(family), percent, useSkillItemPowerProperties: true)
        {
            Icon = Icon(KeyOf(WeaponOf(family))),
            DespLocalized = SkillTexts.Description(KeyOf(WeaponOf(family))),
        };

    public static SkillObj BossDamage(float percent) =>
        new SkillBossIncomDamageObj(percent) { Icon = Icon("BOSS"), DespLocalized = SkillTexts.Description("BOSS") };

    public static SkillObj Coins(double percent) =>
        new SkillMultiplierCoinObj(percent) { Icon = Icon("COINS"), DespLocalized = SkillTexts.Description("COINS") };

    public static SkillObj BigBlast(float chance) => new SkillBigExplosionObj(chance, BlastPower, BlastRange)
    {
        Icon = Icon("BLAST"),
        MaxLevel = 1,
        DespLocalized = SkillTexts.Description("BIG_BLAST"),
        DespShortLocalized = SkillTexts.ShortDescription("BIG_BLAST"),
    };

    public static SkillObj StartLevel(AbilityType ability) => new SkillAddLevelAbilityObj(ability)
    {
        Icon = Icon(KeyOf(ability)),
        MaxLevel = 1,
        DespLocalized = SkillTexts.Description("LEVEL"),
    };
}
