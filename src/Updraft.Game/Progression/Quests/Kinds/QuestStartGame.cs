namespace Updraft.Game.Progression;

/// <summary>Counts the runs started in the modes that its filter takes.</summary>
public sealed class QuestStartGame(QuestSetting setting, Quest.Data data, GameModeFilter id) : Quest(setting, data)
{
    private readonly GameModeFilter _id = id;

    public override void Start() => Events.GameModeStarted += OnModeStarted;

    public override void Stop() => Events.GameModeStarted -= OnModeStarted;

    private void OnModeStarted()
    {
        if (_id.Matches(GameManager.CurrentGameMode))
            AddProgress();
    }
}

public sealed class QuestStartAnyCallengeSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.StartAnyCallenge;

    public override Quest CreateQuest(Quest.Data data) => new QuestStartGame(this, data, GameModeFilter.ANY_CHALENGE);
}

public sealed class QuestStartGameLevelsSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.StartGameLevels;

    public override Quest CreateQuest(Quest.Data data) => new QuestStartGame(this, data, GameModeFilter.Levels);
}

public sealed class QuestStartGameGoldenCubeSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.StartGameGoldenCube;

    public override Quest CreateQuest(Quest.Data data) => new QuestStartGame(this, data, GameModeFilter.GoldBlocks);
}

public sealed class QuestStartGameBossRushSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.StartGameBossRush;

    public override Quest CreateQuest(Quest.Data data) => new QuestStartGame(this, data, GameModeFilter.BossRush);
}
