namespace Updraft.Game.Progression;

/// <summary>
/// The daily and the weekly list of five quests, and the reward boxes that collected quests open. A list is renewed a day
/// (a week) after its last renewal, whatever state its quests are in. It waits, closed, until the unlock table opens it.
/// </summary>
public static partial class QuestSystem
{
    public const string DailyFolder = "Quests/Daily";
    public const string WeeklyFolder = "Quests/Weekly";
    public const string DailyContainersFolder = "Quests/DailyRewardContainers";
    public const string WeeklyContainersFolder = "Quests/WeeklyRewardContainers";

    /// <summary>The quests in a list; a renewal takes the first ones of its folder.</summary>
    public const int QuestsPerList = 5;

    private static readonly Dictionary<QuestType, QuestSetting[]> _questSettings = [];
    private static readonly Dictionary<QuestType, RewardContainer[]> _containers = [];
    private static readonly List<Quest> _daily = [];
    private static readonly List<Quest> _weekly = [];
    private static readonly Dictionary<Quest, Subscriptions> _attached = [];
    private static readonly StoredDate _dailyStart = new();
    private static readonly StoredDate _weeklyStart = new();
    private static readonly FeatureOpening _opening = new(GameElementID.Quest, OnOpened);
    private static DataSave _data = new();
    private static bool _isInit;

    static QuestSystem() => Init();

    /// <summary>A list, a status or a box counter changed.</summary>
    public static Signal OnChangeDataE { get; } = new();

    /// <summary>A quest's reward was taken: its list, and its place there.</summary>
    public static Signal<QuestType, int> OnQuestCompleteE { get; } = new();

    /// <summary>The lists are loaded. It never goes back.</summary>
    public static bool IsActive { get; private set; }

    public static void Init()
    {
        if (_isInit)
            return;
        if (Data.GetSaveDataQuestSystem() is { } stored)
            _data = stored;
        else
            Data.SetDataQuestSystem(_data = NewRecord());

        _questSettings[QuestType.Daily] = Catalog.LoadAll<QuestSetting>(DailyFolder);
        _questSettings[QuestType.Weekly] = Catalog.LoadAll<QuestSetting>(WeeklyFolder);
        _containers[QuestType.Daily] = Catalog.LoadAll<RewardContainer>(DailyContainersFolder);
        _containers[QuestType.Weekly] = Catalog.LoadAll<RewardContainer>(WeeklyContainersFolder);

        IsActive = false;
        _daily.Clear();
        _weekly.Clear();
        if (_opening.IsOpenElseWait())
            Activate();
        _isInit = true;
    }

    /// <summary>After the save has been cleared: reads it afresh.</summary>
    public static void Reload()
    {
        if (_isInit)
        {
            _opening.Stop();
            foreach (var quest in _daily.Concat(_weekly))
                Drop(quest);
            _daily.Clear();
            _weekly.Clear();
            _isInit = false;
        }

        _data = new DataSave();
        Init();
    }

    /// <summary>Renews the lists that are due, and rebuilds the others from the record.</summary>
    public static void LoadingQuests()
    {
        Load(QuestType.Daily, _daily, _data.Daily, 1, ref _data.LastDayUpdate, ref _data.DailyOpenCase);
        Load(QuestType.Weekly, _weekly, _data.Weekly, 7, ref _data.LastWeekUpdate, ref _data.WeeklyOpenCase);
        RewriteAndSave();
    }

    /// <summary>A copy: the weekly list for any value but Daily.</summary>
    public static Quest[] GetQuests(QuestType type) => [.. ListOf(type)];

    /// <summary>The time left until the list is renewed; negative once that moment has passed.</summary>
    public static TimeSpan GetTimer(QuestType type) => type switch
    {
        QuestType.Daily => _dailyStart.Read(_data.LastDayUpdate).AddDays(1) - Calendar.Now,
        QuestType.Weekly => _weeklyStart.Read(_data.LastWeekUpdate).AddDays(7) - Calendar.Now,
        _ => TimeSpan.Zero,
    };

    public static int GetCountOpenCase(QuestType type) => type == QuestType.Daily ? _data.DailyOpenCase : _data.WeeklyOpenCase;

    /// <summary>The balance row first, else the authored box. A fresh reward on every call.</summary>
    public static Reward? GetRewardContainer(QuestType type, int index)
    {
        var rows = type == QuestType.Daily ? Balance.Config.quest.daily : Balance.Config.quest.weekly;
        if (index >= 0 && index < rows.Length && rows[index].GetReward(1) is { } reward)
            return reward;
        var containers = ContainersOf(type);
        return index >= 0 && index < containers.Length && containers[index].Rewards is [var first, ..]
            ? first.CreateReward()
            : null;
    }

    /// <summary>Grants a box. Whether it may open is its caller's question.</summary>
    public static bool OpenRewardContainer(QuestType type, int index)
    {
        var reward = GetRewardContainer(type, index);
        if (type == QuestType.Daily)
            _data.DailyOpenCase++;
        else
            _data.WeeklyOpenCase++;
        UIRewardsResult.Show(Events.CurrencySpending.Claim_reward, Events.CurrencyCategory.Quests, reward);
        Data.SetDataQuestSystem(_data);
        OnChangeDataE?.Invoke();
        return true;
    }

    /// <summary>Boxes open in order, each after its share of collected quests.</summary>
    public static bool CanOpen(QuestType type, int index)
    {
        var list = ListOf(type);
        var collected = list.Count(quest => quest.IsCollect);
        float factor = 2f / ContainersOf(type).Length;
        float needed = (index + 1) * factor * list.Count;
        return needed <= collected && index == GetCountOpenCase(type);
    }

    /// <summary>A quest of the list waits for its reward to be taken.</summary>
    public static bool NotifierQuestType(QuestType type) => type is QuestType.Daily or QuestType.Weekly
        && ListOf(type).Exists(quest => quest.QuestData.Status == QuestStatus.GiftReward);

    /// <summary>The hub button's badge: a reward to take, or a box to open.</summary>
    public static bool NotifacationOnButton()
    {
        if (!OpenGameElementsManager.IsOpen(GameElementID.Quest))
            return false;
        return NotifierQuestType(QuestType.Daily) || NotifierQuestType(QuestType.Weekly)
            || AnyBoxOpens(QuestType.Daily) || AnyBoxOpens(QuestType.Weekly);
    }

    private static bool AnyBoxOpens(QuestType type) =>
        Enumerable.Range(0, ContainersOf(type).Length).Any(index => CanOpen(type, index));

    private static void Activate()
    {
        LoadingQuests();
        IsActive = true;
        OnChangeDataE?.Invoke();
    }

    private static void OnOpened()
    {
        _data = NewRecord();
        Activate();
    }

    // Both lists are due at the first loading.
    private static DataSave NewRecord() => new()
    {
        LastDayUpdate = GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now.AddDays(-1)),
        LastWeekUpdate = GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now.AddDays(-7)),
    };

    private static void Load(
        QuestType type, List<Quest> live, List<Quest.Data> stored, double days, ref string lastUpdate, ref int openCase)
    {
        foreach (var quest in live)
            Drop(quest);
        live.Clear();

        var settings = _questSettings[type];
        if ((Calendar.Now - GlobalCultureInfo.ParseToDateTime(lastUpdate)).TotalDays >= days)
        {
            foreach (var setting in settings.Take(QuestsPerList))
                live.Add(Attach(setting.CreateQuest()));
            lastUpdate = GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now);
            openCase = 0;
        }
        else
        {
            foreach (var data in stored)
            {
                if (Array.Find(settings, setting => setting.QuestID == data.ID) is { } setting)
                    live.Add(Attach(setting.CreateQuest(data)));
                else
                    Log.Warning($"QuestSystem, no setting of {data.ID} in the {type} list; the quest is dropped.");
            }
        }
    }

    private static Quest Attach(Quest quest)
    {
        var listening = new Subscriptions();
        listening.Add(quest.OnChangeProgressE, OnChangeProgress);
        listening.Add(quest.OnChangeStatusE, OnChangeStatus);
        _attached[quest] = listening;
        return quest;
    }

    private static void Drop(Quest quest)
    {
        quest.Stop();
        if (_attached.Remove(quest, out var listening))
            listening.CancelAll();
    }

    // The record holds the live data, but a gain of coins is saved before it is counted: without this write a relaunch loses it.
    private static void OnChangeProgress(Quest quest) => Data.SetDataQuestSystem(_data);

    private static void OnChangeStatus(Quest quest)
    {
        RewriteAndSave();
        OnChangeDataE?.Invoke();
        if (quest.QuestData.Status != QuestStatus.Complited)
            return;
        var daily = _daily.IndexOf(quest);
        if (daily >= 0)
            OnQuestCompleteE?.Invoke(QuestType.Daily, daily);
        else
            OnQuestCompleteE?.Invoke(QuestType.Weekly, _weekly.IndexOf(quest));
    }

    private static void RewriteAndSave()
    {
        _data.Daily = [.. _daily.Select(quest => quest.QuestData)];
        _data.Weekly = [.. _weekly.Select(quest => quest.QuestData)];
        Data.SetDataQuestSystem(_data);
    }

    private static List<Quest> ListOf(QuestType type) => type == QuestType.Daily ? _daily : _weekly;

    private static RewardContainer[] ContainersOf(QuestType type) => _containers[type];
}
