namespace Updraft.Game.Progression;

/// <summary>
/// The seven-day event offered once to a new player: each day opens its quests, each quest taken is worth points,
/// and the points open a track of rewards taken in order.
/// </summary>
public static partial class WeekNewPlayerSystem
{
    public const int Days = 7;

    private const float PointsPerQuest = 50;
    private const int RowsPerDay = 5;
    private const double ClockDays = 8;

    private static readonly List<QuestSetting[]> _questSettings = [];
    private static readonly List<Quest[]> _questsDaysActive = [];
    private static readonly Subscriptions _attached = new();
    private static readonly StoredDate _eventStart = new();
    private static readonly FeatureOpening _opening = new(GameElementID.WeekNewPlayer, Activate);
    private static DataSave _data = new();
    private static WeekNewPlayerSetting? _setting;
    private static bool _isInit;

    static WeekNewPlayerSystem() => Init();

    public static Signal OnChangeDataE { get; } = new();

    /// <summary>A quest's reward was taken: its day and its place in the day, both from 1.</summary>
    public static Signal<int, int> OnQuestCompleteE { get; } = new();

    /// <summary>From 1. It moves on only when the game starts.</summary>
    public static int Day { get; private set; }

    public static bool IsActive => _data.IsActive;

    public static bool IsNewPlayer => _data.IsNewPlayer;

    public static int CountTakeReward => _data.CountTakeReward;

    public static void Init()
    {
        if (_isInit)
            return;

        if (Data.GetSaveDataWeekNewPlayerSystem() is { } stored)
            _data = stored;
        else
        {
            _data = new DataSave { DateStart = Now(), IsNewPlayer = Data.IsFirstPlay };
            Save();
        }

        _setting = Catalog.Find<WeekNewPlayerSetting>(WeekNewPlayerSetting.Path);
        _questSettings.Clear();
        for (var day = 1; day <= Days; day++)
            _questSettings.Add(_setting?.GetQuestSettings(day) ?? []);

        if (_data.IsActive)
        {
            CalcDay();
            LoadingQuests();

            // A day reached just now must be on disk before its quests count, or a restart would make them afresh.
            RewriteAndSave();
            CheckDeactivate();
        }
        else if (_data.IsNewPlayer && _opening.IsOpenElseWait())
            Activate();

        _isInit = true;
    }

    /// <summary>After the save was cleared.</summary>
    public static void Reload()
    {
        if (_isInit)
        {
            _opening.Stop();
            DropQuests();
            _isInit = false;
        }
        Init();
    }

    /// <summary>The quests of an opened day, from 0; none when no day is open.</summary>
    public static Quest[] GetQuests(int day) =>
        _questsDaysActive.Count == 0 ? [] : _questsDaysActive[Math.Clamp(day, 0, _questsDaysActive.Count - 1)];

    public static float CalcScore() =>
        PointsPerQuest * _questsDaysActive.Sum(day => day.Count(quest => quest.IsCollect));

    public static float GetMaxScore() => _setting?.GetMaxScore() ?? 0;

    public static WeekNewPlayerSetting.RewardData[] GetAllRewardData() => _setting?.RewardDatas ?? [];

    public static Reward? GetRewardData(int index) => Balance.Config.beginner.rewards[index].GetReward(1);

    public static float GetRewardTargetScore(int index) => GetAllRewardData()[index].TargetScore;

    public static int GetCountRewards() => Balance.Config.beginner.rewards.Length;

    public static int CalcIndexRewardFromDay(int day, int index) => day * RowsPerDay + index;

    /// <summary>Strictly in order, once the points are there.</summary>
    public static bool CanTakeReward(int index) =>
        index == _data.CountTakeReward && index < GetAllRewardData().Length && GetRewardTargetScore(index) <= CalcScore();

    /// <summary>Pays the next reward of the track. Whether it may be taken is the screen's to check.</summary>
    public static void ClaimReward(int index)
    {
        UIRewardsResult.Show(Events.CurrencySpending.Claim_reward, Events.CurrencyCategory.Beginner, GetRewardData(index));
        _data.CountTakeReward++;
        Save();
        OnChangeDataE?.Invoke();
        CheckDeactivate();
    }

    /// <summary>The event's clock: eight days from its start. It may run below zero; nothing happens then.</summary>
    public static TimeSpan Timer() => _eventStart.Read(_data.DateStart).AddDays(ClockDays) - Calendar.Now;

    public static bool NotificationOnButton()
    {
        if (!OpenGameElementsManager.IsOpen(GameElementID.WeekNewPlayer))
            return false;
        if (_questsDaysActive.Exists(day => Array.Exists(day, IsWaiting)))
            return true;
        for (var index = 0; index < GetAllRewardData().Length; index++)
        {
            if (CanTakeReward(index))
                return true;
        }
        return false;
    }

    /// <summary>A quest of the day, from 1, waits for its reward.</summary>
    public static bool NotificationForDay(int day) =>
        day >= 1 && day <= _questsDaysActive.Count && Array.Exists(_questsDaysActive[day - 1], IsWaiting);

    private static bool IsWaiting(Quest quest) => quest.QuestData.Status == QuestStatus.GiftReward;

    private static string Now() => GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now);

    private static void Save() => Data.SetDataWeekNewPlayerSystem(_data);

    private static void Activate()
    {
        _data.DateStart = Now();
        _data.QuestDayData.Clear();
        (_data.CountTakeReward, _data.IsNewPlayer, _data.IsActive) = (0, true, true);
        CalcDay();
        LoadingQuests();
        RewriteAndSave();
        OnChangeDataE?.Invoke();
    }

    private static void CalcDay()
    {
        var elapsed = (Calendar.Now - GlobalCultureInfo.ParseToDateTime(_data.DateStart)).TotalDays;
        Day = Math.Max((int)Math.Ceiling(elapsed), 1);
    }
}
