namespace Updraft.Game.Progression;

/// <summary>The endless track of trophy points. They count whether or not the road is open.</summary>
public static partial class TrophyRoadSystem
{
    private static readonly float[] FirstThresholds = [30, 80, 180, 280, 400];
    private static readonly TrophyRoadSetting _setting = Catalog.Load<TrophyRoadSetting>(TrophyRoadSetting.Path);
    private static readonly DataSave _data = Data.GetSaveDataTrophyRoad() ?? new DataSave();

    public static event Action? OnChangeDataE;

    public static event Action<float, Events.CurrencySpending, Events.CurrencyCategory>? OnChangePointE;

    /// <summary>Once for a gain, with the first reward that it passed.</summary>
    public static event Action<int>? OnNewLevelE;

    public static Sprite IconPoint => _setting.IconPoint;

    public static string DespPoint => _setting.DespPoint.Value;

    public static float Score => _data.Score;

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
}
