using Updraft.Game.Bosses;

namespace Updraft.Game.Progression;

/// <summary>Counts the bosses killed in a live run.</summary>
public sealed class QuestDestroyBoss(QuestSetting setting, Quest.Data data) : Quest(setting, data)
{
    // First in line, since the mode pauses the run in its own handler of the same death.
    public override void Start() => Events.OnBossDead = OnBossDead + Events.OnBossDead;

    public override void Stop() => Events.OnBossDead -= OnBossDead;

    private void OnBossDead(Boss boss)
    {
        if (LiveRun.IsLive)
            AddProgress();
    }
}

public sealed class QuestDestroyBossSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.DestroyBoss;

    public override Quest CreateQuest(Quest.Data data) => new QuestDestroyBoss(this, data);
}
