/*
 * Names the texts of the testers' panels once, as LocalText fields over the "Debug" table, so that
 * a panel can refer to a field and not to a raw key. Single labels are fields of their own, while
 * PerkModes, Currencies, Configurations and ScoreFields are arrays in which the position carries
 * the meaning. Each of those follows an order that is set outside this class, so a choice that is
 * added or moved there needs the same change here. The arrays are filled through the private Key
 * helper.
 */
using Updraft.Game.Screens;

namespace Updraft.Game.Content;

/// <summary>The texts of the testers' panels. Those with "{0}" take a number.</summary>
public static class DebugTexts
{
    /// <summary>
    /// A constant, so it has its value before the static initialisers below run, wherever they
    /// stand. Being public, it also lets other code make texts from the same table.
    /// </summary>
    public const string Table = "Debug";

    public static readonly LocalText DebugTitle = new(Table, "debug_title");
    public static readonly LocalText AdminTitle = new(Table, "admin_title");
    public static readonly LocalText Coins = new(Table, "coins");
    public static readonly LocalText SkillPoint = new(Table, "skill_point");
    public static readonly LocalText Level = new(Table, "level");
    public static readonly LocalText Power = new(Table, "power");
    public static readonly LocalText Speed = new(Table, "speed");
    public static readonly LocalText SensitivityUp = new(Table, "sensitivity_up");
    public static readonly LocalText Sensitivity = new(Table, "sensitivity");
    public static readonly LocalText NoAds = new(Table, "no_ads");
    public static readonly LocalText OffCrit = new(Table, "off_crit");
    public static readonly LocalText OffActiveSkill = new(Table, "off_active_skill");
    public static readonly LocalText CollidersOff = new(Table, "colliders_off");
    public static readonly LocalText ProgressBar = new(Table, "progress_bar");
    /// <summary>
    /// Has a key of its own, apart from that of ScoreSection and from those of the separate
    /// constants in ScoreFields.
    /// </summary>
    public static readonly LocalText Score = new(Table, "score");
    public static readonly LocalText Perks = new(Table, "perks");
    /// <summary>
    /// The label alone; the names of the separate currencies are in Currencies, which is bound to
    /// an order.
    /// </summary>
    public static readonly LocalText Currency = new(Table, "currency");
    public static readonly LocalText Skin = new(Table, "skin");
    public static readonly LocalText ResetAll = new(Table, "reset_all");
    public static readonly LocalText ResetPurchases = new(Table, "reset_purchases");
    public static readonly LocalText ResetTalents = new(Table, "reset_talents");
    public static readonly LocalText ResetShip = new(Table, "reset_ship");
    public static readonly LocalText ResetBullet = new(Table, "reset_bullet");
    public static readonly LocalText DropSlots = new(Table, "drop_slots");
    public static readonly LocalText AdDebugger = new(Table, "ad_debugger");
    public static readonly LocalText Apply = new(Table, "apply");
    public static readonly LocalText Rejected = new(Table, "rejected");
    public static readonly LocalText ScoreSection = new(Table, "score_section");
    public static readonly LocalText TalentSection = new(Table, "talent_section");
    public static readonly LocalText DpsTotal = new(Table, "dps_total");
    public static readonly LocalText DpsInterval = new(Table, "dps_interval");
    public static readonly LocalText DpsAfterPerk = new(Table, "dps_after_perk");
    public static readonly LocalText PatternOn = new(Table, "pattern_on");
    public static readonly LocalText PatternEasy = new(Table, "pattern_easy");
    public static readonly LocalText PatternMedium = new(Table, "pattern_medium");
    public static readonly LocalText PatternHard = new(Table, "pattern_hard");

    /// <summary>In the order of <see cref="Setting.PerkType"/>.</summary>
    public static readonly LocalText[] PerkModes = [Key("perk_normal"), Key("perk_up_speed"), Key("perk_six_once")];

    /// <summary>In the order of the currency widget's choices.</summary>
    public static readonly LocalText[] Currencies =
    [
        Key("currency_soft"), Key("currency_hard"), Key("currency_skill_point"), Key("currency_bullet_scheme"),
        Key("currency_trail_scheme"), Key("currency_ship_scheme"), Key("currency_battle_pass"), Key("currency_trophy"),
    ];

    /// <summary>In the order of the JSON editors: the side throws, the block health, the labyrinths.</summary>
    public static readonly LocalText[] Configurations = [Key("config_korvex"), Key("config_health"), Key("config_lab")];

    /// <summary>In the order of the score constants.</summary>
    public static readonly LocalText[] ScoreFields =
    [
        Key("score_sec_1"), Key("score_boss_1"), Key("score_sec_2"), Key("score_boss_2"), Key("score_sec_multiplier"),
        Key("score_boss_multiplier"),
    ];

    /// <summary>
    /// The two talent texts are separate fields and not an array, so no order binds them as it does
    /// ScoreFields.
    /// </summary>
    public static readonly LocalText TalentPriceStep = new(Table, "talent_price_step");
    public static readonly LocalText TalentCountLevel = new(Table, "talent_count_level");

    /// <summary>
    /// Keeps the array initialisers above short. It can be called while the class is still being
    /// initialised, because it reads only its argument and a constant, not a static field that
    /// might be unset.
    /// </summary>
    private static LocalText Key(string key) => new(Table, key);
}
