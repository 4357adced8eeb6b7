using Updraft.Game.Progression;

namespace Updraft.Game.Services;

/// <summary>Each beginner quest whose reward is taken. The hub does not list it, so it reports only where it is made.</summary>
public sealed class AnalyticsModuleWeekNewPlayer : AnalyticsModule
{
    protected override void OnInitialization() => Listening.Add(WeekNewPlayerSystem.OnQuestCompleteE, OnQuestComplete);

    private static void OnQuestComplete(int day, int index) =>
        AnalyticsCollect.AddReport("beginner_complete", Parameters(("day", day), ("number", index)));
}
