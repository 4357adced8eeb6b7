namespace Updraft.Game.Progression;

/// <summary>Sets the quests up when the scene that holds it loads, so that they count from the first run.</summary>
public sealed class QuestSystemStarter : Singleton<QuestSystemStarter>
{
    protected override void InitializationSingleton() => QuestSystem.Init();
}
