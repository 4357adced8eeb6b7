namespace Updraft.Game.Progression;

/// <summary>Counts the won runs of the modes that its filter takes.</summary>
public sealed class QuestClearGameMode(QuestSetting setting, Quest.Data data, GameModeFilter id) : Quest(setting, data)
{
    private readonly GameModeFilter _id = id;

    public override void Start() => Events.GameLevelFinished += OnLevelFinished;

    public override void Stop() => Events.GameLevelFinished -= OnLevelFinished;

    private void OnLevelFinished()
    {
        if (_id.Matches(GameManager.CurrentGameMode))
            AddProgress();
    }
}

public sealed class QuestClearAnyCallangeSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.ClearAnyCallange;

    public override Quest CreateQuest(Quest.Data data) => new QuestClearGameMode(this, data, GameModeFilter.ANY_CHALENGE);
}

public sealed class QuestClearLevelSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.ClearLevel;

    public override Quest CreateQuest(Quest.Data data) => new QuestClearGameMode(this, data, GameModeFilter.Levels);
}

public sealed class QuestClearGoldenCubeSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.ClearGoldenCube;

    public override Quest CreateQuest(Quest.Data data) => new QuestClearGameMode(this, data, GameModeFilter.GoldBlocks);
}

public sealed class QuestClearBossRushSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.ClearBossRush;

    public override Quest CreateQuest(Quest.Data data) => new QuestClearGameMode(this, data, GameModeFilter.BossRush);
}
