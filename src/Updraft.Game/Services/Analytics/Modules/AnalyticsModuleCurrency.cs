/*
 * Splits balance changes into two events: hard_currency for the hard currency, and soft_currency
 * for the rest, told apart by a type text. The points of the season track and the trophy road come
 * from their own systems and join the soft event through the same helper.
 */
using Updraft.Game.Economy;
using Updraft.Game.Progression;

namespace Updraft.Game.Services;

/// <summary>Every change of a balance, signed, and the points of the two tracks.</summary>
public sealed class AnalyticsModuleCurrency : AnalyticsModule
{
    protected override void OnInitialization()
    {
        Listening.Add(CurrencyManager.OnCurrencyChangedE, OnCurrencyChanged);
        Listening.Add(BattlePassSystem.OnChangePointE, OnBattlePassPoints);
        Listening.Add(TrophyRoadSystem.OnChangePointE, OnTrophyPoints);
    }

    private static void OnCurrencyChanged(
        CurrencyType currency, double value, Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        // Null stands for a currency without a soft name. Hard is then caught below, and any other
        // value is dropped without a report, so a new currency needs a line here to be counted.
        var type = currency switch
        {
            CurrencyType.ShipScheme => "scheme_ship",
            CurrencyType.BulletScheme => "scheme_bullet",
            CurrencyType.TrailScheme => "scheme_trail",
            CurrencyType.SkillPoint => "talent_points",
            CurrencyType.Soft => "coins",
            _ => null,
        };
        // The hard event carries no type, since its name already tells the currency.
        if (type is not null)
            Soft(type, value, spending, category);
        else if (currency == CurrencyType.Hard)
            AnalyticsCollect.AddReport("hard_currency", Parameters(
                ("category", Name(category)), ("item_id", Name(spending)), ("value", Rounded(value))));
    }

    private static void OnBattlePassPoints(float value, Events.CurrencySpending spending, Events.CurrencyCategory category) =>
        Soft("bp_points", value, spending, category);

    private static void OnTrophyPoints(float value, Events.CurrencySpending spending, Events.CurrencyCategory category) =>
        Soft("tr_points", value, spending, category);

    /// <summary>
    /// The category goes out under its own name and the spending as item_id. Rounding takes halves
    /// to the even number: 2.5 is sent as 2, 3.5 as 4, and a change of 0.4 as 0.
    /// </summary>
    private static void Soft(string type, double value, Events.CurrencySpending spending, Events.CurrencyCategory category) =>
        AnalyticsCollect.AddReport("soft_currency", Parameters(
            ("type", type.ToLowerInvariant()), ("category", Name(category)), ("item_id", Name(spending)),
            ("value", Rounded(value))));
}
