using Updraft.Game.Economy;

namespace Updraft.Game.Progression;

/// <summary>One live quest: it counts its kind's event into its data, which the save record holds itself.</summary>
public abstract partial class Quest
{
    /// <summary>A quest made from stored data listens only while it still counts.</summary>
    protected Quest(QuestSetting setting, Data data)
    {
        Setting = setting;
        QuestData = data;
        if (data.Status == QuestStatus.Progress)
            Start();
    }

    public Signal<Quest> OnChangeProgressE { get; } = new();

    public Signal<Quest> OnChangeStatusE { get; } = new();

    public QuestSetting Setting { get; }

    public Data QuestData { get; }

    /// <summary>Replaces the setting's reward; the beginner week sets it.</summary>
    public Reward? OverriteReward { get; private set; }

    public QuestID QuestID => QuestData.ID;

    public double Progress => QuestData.Progress;

    public double MaxProgress => QuestData.MaxProgress;

    /// <summary>What to do, as the rows show it.</summary>
    public string Description => Setting.Describe(MaxProgress);

    /// <summary>How far it is, short: "256K/256K".</summary>
    public string ProgressText => NumberFormatter.ToKMB(Progress) + "/" + NumberFormatter.ToKMB(MaxProgress);

    public bool IsCollect => QuestData.Status == QuestStatus.Complited;

    /// <summary>Subscribes to the kind's event.</summary>
    public abstract void Start();

    /// <summary>Unsubscribes; harmless when not subscribed.</summary>
    public abstract void Stop();

    public void AddProgress() => AddProgress(1);

    public void AddProgress(double value)
    {
        if (Progress >= MaxProgress)
            return;
        QuestData.Progress = Math.Min(Progress + value, MaxProgress);
        OnChangeProgressE?.Invoke(this);
        if (Progress < MaxProgress)
            return;
        QuestData.Status = QuestStatus.GiftReward;
        Stop();
        OnChangeStatusE?.Invoke(this);
    }

    /// <summary>Marks a waiting reward as taken and answers it; null in any other state.</summary>
    public Reward? ComplitedAndGetReward()
    {
        if (QuestData.Status != QuestStatus.GiftReward)
            return null;
        QuestData.Status = QuestStatus.Complited;
        OnChangeStatusE?.Invoke(this);
        return GetReward();
    }

    /// <summary>A fresh reward on each call.</summary>
    public Reward? GetReward() => OverriteReward ?? Setting.Reward?.CreateReward();

    public void SetOverriteReward(Reward reward) => OverriteReward = reward;

    public int SortQuestByStatus() => SortQuestStatus(QuestData.Status);

    /// <summary>Waiting rewards first, then quests that count, then taken ones.</summary>
    public static int SortQuestStatus(QuestStatus status) => status switch
    {
        QuestStatus.GiftReward => 1,
        QuestStatus.Progress => 2,
        QuestStatus.Complited => 3,
        _ => 9999,
    };
}
