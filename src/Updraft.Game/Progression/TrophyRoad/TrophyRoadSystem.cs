namespace Updraft.Game.Progression;

/// <summary>The endless track of trophy points. They count whether or not the road is open.</summary>
public static partial class TrophyRoadSystem
{
    private const int RepeatedRows = 5;
    private const int OpeningSchemes = 3;

    private static readonly float[] FirstThresholds = [30, 80, 180, 280, 400];
    private static TrophyRoadSetting? _setting;
    private static DataSave _data = new();

    static TrophyRoadSystem() => Init();

    public static Signal OnChangeDataE { get; } = new();

    public static Signal<float, Events.CurrencySpending, Events.CurrencyCategory> OnChangePointE { get; } = new();

    /// <summary>Once for a gain, with the first reward that it passed.</summary>
    public static Signal<int> OnNewLevelE { get; } = new();

    public static bool IsActive { get; private set; }

    public static Sprite IconPoint => _setting!.IconPoint;

    public static string DespPoint => _setting?.DespPoint.Value ?? "";

    public static float Score => _data.Score;

    public static void Init()
    {
        _setting = Catalog.Find<TrophyRoadSetting>(TrophyRoadSetting.Path);
        if (_setting is null)
            Log.Error("TrophyRoad setting not find!");

        if (Data.GetSaveDataTrophyRoad() is { } stored)
            _data = stored;
        else
            Data.SetDataTrophyRoad(_data);

        // An older record may lack the list.
        if (_data.TrophyCollect is null)
        {
            _data.TrophyCollect = [];
            Log.Warning("TrophyRoad save data not checked!");
            Data.SetDataTrophyRoad(_data);
        }

        IsActive = true;
    }

    /// <summary>After the save was cleared.</summary>
    public static void Reload()
    {
        _data = new DataSave();
        Init();
    }

    /// <summary>The score at which a reward is reached.</summary>
    public static float CalcScore(int index)
    {
        var last = FirstThresholds.Length - 1;
        var score = FirstThresholds[Math.Min(index, last)];
        for (var beyond = 1; beyond <= index - last; beyond++)
            score += 100 + 20 * (beyond / 5 + 1);
        return score;
    }

    /// <summary>The first reward whose threshold the score has not passed.</summary>
    public static int FindNextIndex()
    {
        var index = 0;
        while (CalcScore(index) < Score)
            index++;
        return index;
    }

    public static void AddScore(float value, Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        var before = FindNextIndex();
        _data.Score += value;
        Data.SetDataTrophyRoad(_data);
        if (FindNextIndex() > before)
            OnNewLevelE?.Invoke(before);
        OnChangePointE?.Invoke(value, spending, category);
        OnChangeDataE?.Invoke();
    }

    /// <summary>A fresh reward each time. Beyond the table, its last five rows repeat.</summary>
    public static Reward? GetReward(int index)
    {
        var rows = Balance.Config.trophy;
        while (index >= rows.Length)
            index -= RepeatedRows;
        return rows[index].GetReward(1);
    }

    public static DataReward GetDataReward(int index)
    {
        var score = CalcScore(index);
        var isCollect = IsCollectReward(index);
        return new DataReward(index, GetReward(index), score, isCollect, !isCollect && score <= Score);
    }

    public static bool IsCollectReward(int index) => index < _data.TrophyCollect.Count && _data.TrophyCollect[index];

    public static bool IsCanCollectReward(int index) => !IsCollectReward(index) && GetDataReward(index).IsCanCollect;

    public static int GetIndexLastCollect() => Math.Max(_data.TrophyCollect.LastIndexOf(true), 0);

    /// <summary>Every reached entry and the next one, at least as many as the setting lists, up to the last claimed one.</summary>
    public static List<DataReward> GetRewardList(int countAdd)
    {
        var listed = (_setting?.Rewards.Length ?? 0) - 1;
        var lastClaimed = GetIndexLastCollect();
        var list = new List<DataReward>();
        var index = 0;
        while (true)
        {
            list.Add(GetDataReward(index));
            index++;
            if (!(list[^1].Score <= Score || index < listed || index <= lastClaimed))
                break;
        }
        for (var more = 0; more < countAdd; more++, index++)
            list.Add(GetDataReward(index));
        return list;
    }

    /// <summary>The first entry that the score has not reached; else the first of the list, answering false.</summary>
    public static bool GetNextReward(out DataReward reward)
    {
        var length = _setting?.Rewards.Length ?? 0;
        var list = GetRewardList(Math.Max(_data.TrophyCollect.Count, length) - length);
        var next = list.FindIndex(entry => entry.Score > Score);
        reward = list[Math.Max(next, 0)];
        return next >= 0;
    }

    /// <summary>
    /// The badge: a reached reward waits to be claimed. It reads the thresholds and the claims alone, since the hub asks at
    /// every change and a reward is built afresh each time it is asked for.
    /// </summary>
    public static bool IsHaseWaitCollectReward()
    {
        for (var index = 0; CalcScore(index) <= Score; index++)
        {
            if (!IsCollectReward(index))
                return true;
        }
        return false;
    }

    /// <summary>Grants the entries not yet claimed, all in one popup. The thresholds are the callers' to check.</summary>
    public static bool Claim(params int[] index)
    {
        var entries = index.Distinct().Select(GetDataReward).Where(entry => !entry.IsCollect).ToList();
        if (entries.Count == 0)
            return false;

        foreach (var entry in entries)
        {
            while (_data.TrophyCollect.Count <= entry.Index)
                _data.TrophyCollect.Add(false);
            _data.TrophyCollect[entry.Index] = true;
        }
        UIRewardsResult.Show(Events.CurrencySpending.Claim_reward, Events.CurrencyCategory.TR,
            [.. entries.Select(entry => entry.Reward)]);
        Data.SetDataTrophyRoad(_data);
        OnChangeDataE?.Invoke();
        return true;
    }

    public static bool ClaimAll(int countAdd) => Claim(
        [.. GetRewardList(countAdd).Where(entry => !entry.IsCollect && entry.Score <= Score).Select(entry => entry.Index)]);

    /// <summary>Once, when the road is first seen open: the first reward comes within reach, and some schemes arrive.</summary>
    public static void ClaimRandomSchemaForOpenTrophyRoad()
    {
        if (!OpenGameElementsManager.IsOpen(GameElementID.TrophyRoad) || _data.RewardForOpeningCollected)
            return;

        var first = CalcScore(0);
        if (first > Score)
            AddScore(first - Score, Events.CurrencySpending.OpenTropyRoad, Events.CurrencyCategory.TR);
        foreach (var scheme in RewardCurrencyScheme.CreateRandomScheme(OpeningSchemes))
            scheme.Collect(Events.CurrencySpending.OpenTropyRoad, Events.CurrencyCategory.TR);
        _data.RewardForOpeningCollected = true;
        Data.SetDataTrophyRoad(_data);
    }

    /// <summary>One entry of the road, made when asked for.</summary>
    public readonly record struct DataReward(int Index, Reward? Reward, float Score, bool IsCollect, bool IsCanCollect);
}
