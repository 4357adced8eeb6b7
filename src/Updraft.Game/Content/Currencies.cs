/*
 * Builds the one shared CurrencySetting, which pairs an icon with a description text for coins,
 * crystals, skill points and the ship, bullet, trail and random schemes. The descriptions are
 * LocalText keys in the "Currency" table, and the icons are sprite paths under "currency/".
 */
using Updraft.Game.Economy;

namespace Updraft.Game.Content;

public static class Currencies
{
    private const string Table = "Currency";

    public static readonly CurrencySetting Setting = new()
    {
        SoftIcon = new("currency/coin"),
        SoftDesp = new(Table, "soft"),
        HardIcon = new("currency/crystal"),
        HardDesp = new(Table, "hard"),
        SkillPoint = new("currency/star"),
        SkillPointDesp = new(Table, "skill_point"),
        ShipSchemeIcon = new("currency/scheme-ship"),
        ShipSchemeDesp = new(Table, "ship_scheme"),
        BulletSchemeIcon = new("currency/scheme-bullet"),
        BulletSchemeDesp = new(Table, "bullet_scheme"),
        TrailSchemeIcon = new("currency/scheme-trail"),
        TrailSchemeDesp = new(Table, "trail_scheme"),
        RandomSchemeIcon = new("currency/scheme-random"),
        RandomSchemeDesp = new(Table, "random_scheme"),
    };
}
