/*
 * Turns each talent roll into a "talent" event.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Services;

/// <summary>Every talent roll, with the talents of each colour after it.</summary>
public sealed class AnalyticsModuleTalents : AnalyticsModule
{
    protected override void OnInitialization() => Listening.Add(UISkills.SkillUpgradeE, OnRoll);

    /// <summary>
    /// The price is rounded before it is sent. The event does not carry the three colour totals;
    /// they are read from SkillsService when the handler runs.
    /// </summary>
    private static void OnRoll(Events.CurrencySpending talent, SkillGroup group, double price, int value) =>
        AnalyticsCollect.AddReport("talent", Parameters(
            ("talent_id", Name(talent)), ("categoty", Name(group)), ("value", Rounded(price)), ("talent_value", value),
            ("blue_total", SkillsService.CountBlueSkills), ("green_total", SkillsService.CountGreenSkills),
            ("red_total", SkillsService.CountRedSkills)));
}
