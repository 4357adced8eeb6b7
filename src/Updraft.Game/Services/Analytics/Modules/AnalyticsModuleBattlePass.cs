/*
 * Sends bp_levelup with the step just reached, each time the season track raises its new-level
 * event.
 */
using Updraft.Game.Progression;

namespace Updraft.Game.Services;

/// <summary>Each step the season track reaches.</summary>
public sealed class AnalyticsModuleBattlePass : AnalyticsModule
{
    protected override void OnInitialization() => Listening.Add(BattlePassSystem.OnNewLevelE, OnNewLevel);

    private static void OnNewLevel(int step) => AnalyticsCollect.AddReport("bp_levelup", Parameters(("level_number", step)));
}
