using Updraft.Game.Progression;

namespace Updraft.Game.Services;

/// <summary>Each daily or weekly quest whose reward is taken.</summary>
public sealed class AnalyticsModuleQuests : AnalyticsModule
{
    protected override void OnInitialization() => Listening.Add(QuestSystem.OnQuestCompleteE, OnQuestComplete);

    private static void OnQuestComplete(QuestType type, int index) =>
        AnalyticsCollect.AddReport("quest_complete", Parameters(("type", Name(type)), ("number", index)));
}
