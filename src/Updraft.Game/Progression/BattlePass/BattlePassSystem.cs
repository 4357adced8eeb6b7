namespace Updraft.Game.Progression;

/// <summary>The season track. Points count whether or not a season runs.</summary>
public static partial class BattlePassSystem
{
    /// <summary>Steps up to this one grow slowly dearer; all later ones cost the same.</summary>
    private const int LastSeasonStep = 49;
    private const float ExtraStepCost = 1000;

    private static readonly BattlePass _setting = Catalog.Load<BattlePass>(BattlePass.Path);
    private static readonly List<float> _listScore = [0];
    private static readonly DataSave _data = Data.GetSaveDataBattlePassSystem()
        ?? new DataSave { DateTimeStart = GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now) };

    public static event Action? OnChangeDataE;

    public static event Action<float, Events.CurrencySpending, Events.CurrencyCategory>? OnChangePointE;

    /// <summary>Once for a gain, with the first step that it reached.</summary>
    public static event Action<int>? OnNewLevelE;

    public static Sprite IconPoint => _setting.IconPoint;

    public static string DespBattlePassPoint => _setting.Desp.Value;

    public static float Score => _data.Score;

    /// <summary>A season runs. None does while the feature stays closed.</summary>
    public static bool IsActive => OpenGameElementsManager.IsOpen(GameElementID.BattlePass) && _data.CurrentID != BattlePassID.None;

    /// <summary>The running season's paid track is owned.</summary>
    public static bool IsPrem => IsActive && _data.BuyPremID.Contains(_data.CurrentID);

    /// <summary>The score at which a step is reached.</summary>
    public static float CalcScoreReward(int indexReward)
    {
        for (var step = _listScore.Count; step <= indexReward; step++)
            _listScore.Add(_listScore[^1] + (step <= LastSeasonStep ? 100 + 20 * (step / 5) : ExtraStepCost));
        return _listScore[Math.Max(indexReward, 0)];
    }

    /// <summary>The first step that has not been reached.</summary>
    public static int CalcIndexNextReward()
    {
        var index = 0;
        while (Score >= CalcScoreReward(index))
            index++;
        return index;
    }

    public static void AddScore(float value, Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        var next = CalcIndexNextReward();
        _data.Score += value;
        if (CalcIndexNextReward() > next)
            OnNewLevelE?.Invoke(next);
        Data.SetDataBattlePassSystem(_data);
        OnChangePointE?.Invoke(value, spending, category);
        OnChangeDataE?.Invoke();
    }
}
