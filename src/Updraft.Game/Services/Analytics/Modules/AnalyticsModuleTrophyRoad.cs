/*
 * Forwards the step number of each new trophy road level as a "tr_levelup" event, under the key
 * "level_number".
 */
using Updraft.Game.Progression;

namespace Updraft.Game.Services;

/// <summary>Each step the trophy road reaches.</summary>
public sealed class AnalyticsModuleTrophyRoad : AnalyticsModule
{
    protected override void OnInitialization() => Listening.Add(TrophyRoadSystem.OnNewLevelE, OnNewLevel);

    private static void OnNewLevel(int step) => AnalyticsCollect.AddReport("tr_levelup", Parameters(("level_number", step)));
}
