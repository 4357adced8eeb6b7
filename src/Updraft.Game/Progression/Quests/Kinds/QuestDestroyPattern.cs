/*
 * Adds one to a quest for each PatternBlock destroyed with its IsGetHardCoin flag set while the
 * run is live.
 */
using Updraft.Game.Patterns;

namespace Updraft.Game.Progression;

/// <summary>Counts the formations that die carrying a crystal, in a live run.</summary>
public sealed class QuestDestroyPattern(QuestSetting setting, Quest.Data data) : Quest(setting, data)
{
    private Subscription _counting;

    public override void Start() => _counting = PatternBlock.OnDestroyPattern.Subscribe(OnDestroyPattern);

    public override void Stop() => _counting.Cancel();

    private void OnDestroyPattern(PatternBlock pattern)
    {
        // The run's state is read as the event arrives, so a destruction during a pause adds
        // nothing even with the flag set.
        if (pattern.IsGetHardCoin && LiveRun.IsLive)
            AddProgress();
    }
}

public sealed class QuestDestroyPatternSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.DestroyPattern;

    public override Quest CreateQuest(Quest.Data data) => new QuestDestroyPattern(this, data);
}
