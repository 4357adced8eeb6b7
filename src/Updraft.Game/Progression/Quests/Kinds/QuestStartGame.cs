/*
 * Counts starts of runs rather than wins: it shares the filter check of QuestOfModes with
 * QuestClearGameMode and differs in listening to GameModeStarted. A run therefore counts once its
 * mode starts, even if it is lost later. Each setting binds one QuestID to one filter, so a quest
 * for another filter needs a new setting but no new counting code.
 */
namespace Updraft.Game.Progression;

/// <summary>Counts the runs whose mode has started to play.</summary>
public sealed class QuestStartGame(QuestSetting setting, Quest.Data data, GameModeFilter id) : QuestOfModes(setting, data, id)
{
    private Subscription _counting;

    public override void Start() => _counting = Events.GameModeStarted.Subscribe(CountIfModeMatches);

    /// <summary>
    /// Can run inside the GameModeStarted call itself, when that start reaches the target.
    /// </summary>
    public override void Stop() => _counting.Cancel();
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
