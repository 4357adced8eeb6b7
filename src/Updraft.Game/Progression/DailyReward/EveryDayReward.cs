namespace Updraft.Game.Progression;

/// <summary>One reward per calendar day, along a strip of seven. It never starts while the feature stays closed.</summary>
public static partial class EveryDayReward
{
    public const string StandardWeek = "StandardWeek";
    public const int DaysShown = 7;

    public static readonly string[] TutorialWeeks = EveryDayRewardSatting.TutorialIDs;

    private static Dictionary<string, EveryDayRewardSatting> _settings = [];
    private static DataSave _data = new();

    static EveryDayReward() => Init();

    private static bool IsOpen => OpenGameElementsManager.IsOpen(GameElementID.EveryDayReward);

    /// <summary>The local day number of now, counted from the year 1.</summary>
    private static int Today => (int)(Calendar.Now.Ticks / TimeSpan.TicksPerDay);

    public static void Init()
    {
        _settings = Catalog.LoadAll<EveryDayRewardSatting>(EveryDayRewardSatting.Folder).ToDictionary(week => week.ID);
        var stored = Data.GetSaveDataEveryDayReward();
        if (!IsOpen)
            _data = CreateNewData();
        else if (stored is null)
            _data = CreateNewData(lastDay: Today - 1);
        else
            _data = _settings.ContainsKey(stored.RewardSettingID) ? stored : CreateNewData();
    }

    public static void Reload() => Init();

    public static int GetCurrentDay() => _data.Day;

    /// <summary>From the local midnight after the last collection, and never while the feature is closed.</summary>
    public static bool CanCollectReward =>
        IsOpen && Today > _data.DateDayLastReward;

    /// <summary>A week shorter than the strip starts again within it.</summary>
    public static Reward? GetRewardsData(int day)
    {
        var length = _settings.TryGetValue(_data.RewardSettingID, out var week) ? week.Days.Length : 0;
        while (length > 0 && day >= length)
            day -= length;
        return Balance.Config.entrance[day].GetReward(1);
    }

    public static void CollectReward() => CollectReward([_data.Day]);

    public static void CollectReward(int[] days)
    {
        var rewards = Array.ConvertAll(days, GetRewardsData);
        UIRewardsResult.Show(Events.CurrencySpending.Claim_reward, Events.CurrencyCategory.Every_Day_Reward, rewards);
        _data.DateDayLastReward = Today;
        _data.Day += days.Length;
        if (_data.Day > DaysShown - 1)
        {
            _data.Day = 0;
            _data.Week++;
            if (_data.IsTutorial)
                NextTutorialWeek();
        }

        Data.SetDataEveryDayReward(_data);
    }

    private static void NextTutorialWeek()
    {
        if (_data.Week < TutorialWeeks.Length)
        {
            _data.RewardSettingID = TutorialWeeks[_data.Week];
            return;
        }

        _data.RewardSettingID = StandardWeek;
        _data.IsTutorial = false;
    }

    /// <summary>Held until the first collection writes it.</summary>
    private static DataSave CreateNewData(int? lastDay = null)
    {
        Log.Info("EveryDayReward create new data.");
        return new DataSave { DateDayLastReward = lastDay ?? Today, RewardSettingID = StandardWeek };
    }
}
