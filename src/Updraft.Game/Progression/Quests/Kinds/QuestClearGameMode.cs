/*
 * Counts game-mode events into a quest when the mode being played passes a filter. The abstract
 * base holds the filter and the check, and the sealed quest picks the event, here the finish of a
 * level; QuestStartGame builds on the same base. The Quest constructor calls Start for a quest
 * still in Progress, so the subscription is made during construction. Each setting pairs a QuestID
 * with a filter, and QuestSystem finds it by that ID to rebuild a stored quest.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Progression;

/// <summary>A quest about runs of the modes that its filter takes.</summary>
public abstract class QuestOfModes(QuestSetting setting, Quest.Data data, GameModeFilter id) : Quest(setting, data)
{
    /// <summary>
    /// Set by an initialiser, which runs before the base constructor, so the filter is in place
    /// before Start subscribes.
    /// </summary>
    private readonly GameModeFilter _id = id;

    /// <summary>The mode is read when the event arrives.</summary>
    protected void CountIfModeMatches()
    {
        if (_id.Matches(GameManager.CurrentGameMode))
            AddProgress();
    }
}

/// <summary>Counts the won runs.</summary>
public sealed class QuestClearGameMode(QuestSetting setting, Quest.Data data, GameModeFilter id) : QuestOfModes(setting, data, id)
{
    private Subscription _counting;

    public override void Start() => _counting = Events.GameLevelFinished.Subscribe(CountIfModeMatches);

    /// <summary>
    /// Runs when the target is reached and again when QuestSystem drops the quest, so a second call
    /// must do no harm.
    /// </summary>
    public override void Stop() => _counting.Cancel();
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
