namespace Updraft.Game.Progression;

/// <summary>Counts each gain of trophy points that reaches a new reward, however many it passes.</summary>
public sealed class QuestTrophyRoadLevelUp(QuestSetting setting, Quest.Data data) : Quest(setting, data)
{
    private Subscription _counting;

    public override void Start() => _counting = TrophyRoadSystem.OnNewLevelE.Subscribe(OnNewLevel);

    public override void Stop() => _counting.Cancel();

    private void OnNewLevel(int index) => AddProgress();
}

/// <summary>Counts each gain of pass points that reaches a new step.</summary>
public sealed class QuestBattlePassLevelUp(QuestSetting setting, Quest.Data data) : Quest(setting, data)
{
    private Subscription _counting;

    public override void Start() => _counting = BattlePassSystem.OnNewLevelE.Subscribe(OnNewLevel);

    public override void Stop() => _counting.Cancel();

    private void OnNewLevel(int index) => AddProgress();
}

public sealed class QuestTrophyRoadLevelUpSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.TrophyRoadLevelUp;

    public override Quest CreateQuest(Quest.Data data) => new QuestTrophyRoadLevelUp(this, data);
}

public sealed class QuestBattlePassLevelUpSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.BattlePassLevelUp;

    public override Quest CreateQuest(Quest.Data data) => new QuestBattlePassLevelUp(this, data);
}
