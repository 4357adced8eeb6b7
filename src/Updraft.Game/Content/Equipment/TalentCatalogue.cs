/*
 * Builds the one database of talents, each a skill object with its card, group and spending value.
 * Power and Active build the entries that differ only by weapon or ability, while the rest are
 * written out with Card. The skill objects are made once, during static initialisation, so whoever
 * reads `Database` shares them. The entries stand by group: green, then blue, then gold.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Ship;
using static Tessaly.Events;
using Talent = Updraft.Game.Equipment.SkillsDatabase.TalentsData;

namespace Updraft.Game.Content;

/// <summary>The talents. Those whose effect does not grow with their level stop at the first.</summary>
public static class TalentCatalogue
{
    private const float WeaponPercentPerLevel = 10;

    /// <summary>
    /// These tiles must stay above `Database`: static fields are initialised in the order of the
    /// text, and its initialiser reads them through Card, Power and Active. Below it, they would
    /// still be null there.
    /// </summary>
    private static readonly Sprite Green = Shapes.Cell with { Tint = Palette.Green };
    private static readonly Sprite Blue = Shapes.Cell with { Tint = Palette.Blue };
    private static readonly Sprite Gold = Shapes.Cell with { Tint = Palette.Gold };

    /// <summary>
    /// Group and tile colour are given separately, so a written-out entry has to keep them in step
    /// by hand; Power and Active fix the pair.
    /// </summary>
    public static readonly SkillsDatabase Database = new()
    {
        Talents =
        [
            Power(TalentID.Power_Front, AbilityType.Front, CurrencySpending.Front_dmg),
            Power(TalentID.Power_Side, AbilityType.Side, CurrencySpending.Side_dmg),
            Power(TalentID.Power_Allies, AbilityType.Allies, CurrencySpending.Allies_dmg),
            Power(TalentID.Power_Laser, AbilityType.Laser, CurrencySpending.Laser_dmg),
            Power(TalentID.Power_Rocket, AbilityType.Rocket, CurrencySpending.Rocket_dmg),
            Power(TalentID.Power_Cannon, AbilityType.Cannon, CurrencySpending.Cannon_dmg),
            Power(TalentID.Power_Minigun, AbilityType.Minigun, CurrencySpending.Minigun_dmg),
            Power(TalentID.Power_Boomerang, AbilityType.Boomerang, CurrencySpending.Boomerang_dmg),
            new(TalentID.Boss_dmg, SkillGroup.green,
                new SkillBossIncomDamageObj(8) { Card = Card("BOSS", Green), Spending = CurrencySpending.Boss_incom_dmg }),

            new(TalentID.Coins, SkillGroup.blue,
                new SkillMultiplierCoinObj(25) { Card = Card("COINS", Blue), MaxLevel = 1, Spending = CurrencySpending.Coins }),
            new(TalentID.Extra_chest, SkillGroup.blue,
                new SkillExtraChestObj(5) { Card = Card("CHEST", Blue), MaxLevel = 1, Spending = CurrencySpending.Extra_chest }),
            new(TalentID.Item_Paremeters, SkillGroup.blue,
                new SkillItemUpPropertiesObj(3) { Card = Card("ITEMS", Blue), Spending = CurrencySpending.Item_properties_up }),

            new(TalentID.Perk_Start, SkillGroup.gold,
                new SkillStartPerkObj(1) { Card = Card("START", Gold), MaxLevel = 1, Spending = CurrencySpending.Start_perk }),
            new(TalentID.Crit_x100, SkillGroup.gold,
                new SkillCritObj(0.2f, 10_000, range: 1) { Card = Card("CRIT", Gold), Spending = CurrencySpending.Crit }),
            new(TalentID.Free_reroll, SkillGroup.gold,
                new SkillRerollPerkObj { Card = Card("REROLL", Gold), MaxLevel = 1, Spending = CurrencySpending.Free_reroll }),
            Active(TalentID.Active_shield, AbilityType.Shield, CurrencySpending.Shield),
            Active(TalentID.Active_Bounce, AbilityType.Ricochet, CurrencySpending.Ricochet),
            Active(TalentID.Active_Blast, AbilityType.Explosion, CurrencySpending.Explosion),
            Active(TalentID.Active_Front, AbilityType.Front, CurrencySpending.Front),
            Active(TalentID.Active_Side, AbilityType.Side, CurrencySpending.Side),
            Active(TalentID.Active_Laser, AbilityType.Laser, CurrencySpending.Laser),
            Active(TalentID.Active_Allies, AbilityType.Allies, CurrencySpending.Allies),
        ],
    };

    /// <summary>
    /// One key finds the icon, the name and the sentence, so a new key needs all three.
    /// </summary>
    private static SkillCard Card(string key, Sprite tile) =>
        new(ItemSkills.Icon(key), tile, SkillTexts.Name(key), SkillTexts.Sentence(key));

    /// <summary>
    /// Icon and name come from the weapon's perk, and the description from its damage text.
    /// MaxLevel is left at the skill's own default, unlike in Active.
    /// </summary>
    private static Talent Power(TalentID id, AbilityType weapon, CurrencySpending spending) =>
        new(id, SkillGroup.green, new SkillMultiplierPowerAbilityObj(weapon, WeaponPercentPerLevel)
        {
            Card = new(
                ItemSkills.PerkOf(weapon).Icon, Green, ItemSkills.PerkOf(weapon).NameLocalized, ItemSkills.DamageOf(weapon)),
            Spending = spending,
        });

    /// <summary>
    /// Shares ability types with Power: Front serves both Power_Front and Active_Front, which
    /// differ in skill class, group and spending (Front_dmg against Front).
    /// </summary>
    private static Talent Active(TalentID id, AbilityType type, CurrencySpending spending)
    {
        var perk = ItemSkills.PerkOf(type);
        return new(id, SkillGroup.gold, new SkillAddLevelAbilityObj(type)
        {
            Card = new(WithPlus(perk.Icon), Gold, perk.NameLocalized, SkillTexts.Description("LEVEL")),
            MaxLevel = 1,
            Spending = spending,
        });
    }

    /// <summary>
    /// Walks down the chain of overlays and hangs the plus on its end, so nothing already drawn
    /// over the icon is lost: icon, sheen becomes icon, sheen, plus. Each step copies, which leaves
    /// the perk's own icon unchanged; without an icon the plus stands alone.
    /// </summary>
    private static Sprite WithPlus(Sprite? icon) =>
        icon is null ? ItemSkills.Icon("PLUS") : icon with { Overlay = WithPlus(icon.Overlay) };
}
