using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>
/// The season track. Points and purchases count on the stored record whether or not a season runs; a season starts only
/// once the feature is open.
/// </summary>
public static partial class BattlePassSystem
{
    /// <summary>Steps up to this one grow slowly dearer; all later ones cost the same. It also carries the season's skins.</summary>
    public const int LastSeasonStep = 49;

    /// <summary>Steps past the balance rows repeat the last ones in tens.</summary>
    public const int RepeatedSteps = 10;

    private const float ExtraStepCost = 1000;
    private const int SeasonDays = 30;

    private static readonly List<float> _listScore = [0];
    private static readonly StoredDate _seasonStart = new();
    private static readonly FeatureOpening _opening = new(GameElementID.BattlePass, OnOpened);
    private static BattlePass _setting = null!;
    private static DataSave _data = null!;
    private static Reward?[] _rewardsFree = [];
    private static Reward?[] _rewardsPrem = [];
    private static bool _isInit;

    static BattlePassSystem() => Init();

    public static Signal OnChangeDataE { get; } = new();

    public static Signal<float, Events.CurrencySpending, Events.CurrencyCategory> OnChangePointE { get; } = new();

    /// <summary>Once for a gain, with the first step that it reached.</summary>
    public static Signal<int> OnNewLevelE { get; } = new();

    public static Sprite IconPoint => _setting.IconPoint;

    public static string DespBattlePassPoint => _setting.Desp.Value;

    public static float Score => _data.Score;

    /// <summary>A season runs. None does while the feature stays closed.</summary>
    public static bool IsActive { get; private set; }

    /// <summary>The running season's paid track is owned.</summary>
    public static bool IsPrem => _data.CurrentID != BattlePassID.None && _data.BuyPremID.Contains(_data.CurrentID);

    /// <summary>The steps that a screen lists: all touched or reached ones and two beyond, at least fifty and two.</summary>
    public static int CountRewardsShow => Math.Max(Math.Max(_data.IsClaimReward.Count, LastSeasonStep + 1), CalcIndexNextReward()) + 2;

    /// <summary>Shown only: a season runs on when it is out, until it is reset.</summary>
    public static TimeSpan Timer => _seasonStart.Read(_data.DateTimeStart).AddDays(SeasonDays) - Calendar.Now;

    public static Sprite? GetIconSkin => SkinSystem.GetActiveIcon(GetSkin(_data.CurrentID, prem: false));

    public static void Init()
    {
        if (_isInit)
            return;
        LoadingResources();
        _data = Data.GetSaveDataBattlePassSystem()
            ?? new DataSave { DateTimeStart = GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now) };
        _data.BuyPremID ??= [];
        _data.IsClaimReward ??= [];
        if (_opening.IsOpenElseWait())
        {
            if (_data.CurrentID == BattlePassID.None)
                AcitveNewBattlePass(BattlePassID.battle_pass);
            OverrideRewardsSkin();
            IsActive = true;
        }
        else
        {
            IsActive = false;
        }

        _isInit = true;
    }

    public static void Reload()
    {
        _isInit = false;
        _opening.Stop();
        Init();
    }

    /// <summary>Two skins per season: the free one, then the premium one.</summary>
    public static SkinShip.ID GetSkin(BattlePassID bpID, bool prem) => bpID switch
    {
        BattlePassID.battle_pass or BattlePassID.Red2 or BattlePassID.Purple => (SkinShip.ID)(2 * (int)bpID + (prem ? 4 : 3)),
        _ => SkinShip.ID.None,
    };

    /// <summary>The score at which a step is reached.</summary>
    public static float CalcScoreReward(int indexReward)
    {
        for (var step = _listScore.Count; step <= indexReward; step++)
            _listScore.Add(_listScore[^1] + (step <= LastSeasonStep ? 100 + 20 * (step / 5) : ExtraStepCost));
        return _listScore[Math.Max(indexReward, 0)];
    }

    /// <summary>The first step that has not been reached, so the number of steps reached.</summary>
    public static int CalcIndexNextReward()
    {
        var index = 0;
        while (Score >= CalcScoreReward(index))
            index++;
        return index;
    }

    public static Reward? GetRewardFree(int index) => GetReward(index, _rewardsFree);

    public static Reward? GetRewardPrem(int index) => GetReward(index, _rewardsPrem);

    public static Reward? GetReward(int index, Reward?[] array)
    {
        if (array.Length == 0)
            return null;
        var row = index;
        while (row >= array.Length)
            row -= RepeatedSteps;

        // A claim clears a skin's alternative, so a repeat of the skin's step must not share its reward.
        return row != index && array[row] is RewardSkin skin ? new RewardSkin(skin.Id, activeAlternative: true) : array[row];
    }

    public static bool IsClaimReward(int index, bool isPrem) =>
        index < _data.IsClaimReward.Count && (isPrem ? _data.IsClaimReward[index].Premium : _data.IsClaimReward[index].Free);

    /// <summary>
    /// A reached step has a side that the player may take now. The listed steps always reach past the reached ones, so only
    /// the claims of the reached steps are read, each once.
    /// </summary>
    public static bool IsHaveClaimReward()
    {
        if (_data.CurrentID == BattlePassID.None)
            return false;
        var (reached, claims, prem) = (CalcIndexNextReward(), _data.IsClaimReward, IsPrem);
        if (reached > claims.Count)
            return true;
        for (var index = 0; index < reached; index++)
        {
            if (!claims[index].Free || (prem && !claims[index].Premium))
                return true;
        }

        return false;
    }

    /// <summary>Marks a side taken and hands its reward to the caller to grant. A taken side gives none.</summary>
    public static Reward? ClaimReward(int index, bool isPrem)
    {
        if (index >= _data.IsClaimReward.Count)
        {
            while (_data.IsClaimReward.Count <= index)
                _data.IsClaimReward.Add((false, false));
            Data.SetDataBattlePassSystem(_data);
        }

        if (IsClaimReward(index, isPrem))
            return null;

        var reward = isPrem ? GetRewardPrem(index) : GetRewardFree(index);
        var claimed = _data.IsClaimReward[index];
        _data.IsClaimReward[index] = isPrem ? (claimed.Free, true) : (true, claimed.Premium);
        if (reward is RewardSkin && index == LastSeasonStep)
            (isPrem ? ref _data.PremSkin2Claim : ref _data.FreeSkinClaim) = true;
        else if (reward is RewardSkin && isPrem && index == 0)
            _data.PremSkin1Claim = true;

        Data.SetDataBattlePassSystem(_data);
        OnChangeDataE?.Invoke();
        return reward;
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

    /// <summary>A purchase before any season runs pays its skins at once, since no ladder can hand them out.</summary>
    public static void ActivatePrem(BattlePassID id)
    {
        if (!IsActive)
            OpenSkinBattlePass(id);
        _data.BuyPremID.Add(id);
        Data.SetDataBattlePassSystem(_data);
        OnChangeDataE?.Invoke();
    }

    public static void OpenSkinBattlePass(BattlePassID id)
    {
        SkinSystem.OpenSkin(GetSkin(id, prem: false), Events.CurrencySpending.Recovery_purchace, Events.CurrencyCategory.BP);
        SkinSystem.OpenSkin(GetSkin(id, prem: true), Events.CurrencySpending.Recovery_purchace, Events.CurrencyCategory.BP);
    }

    /// <summary>Nothing ends a season by its clock.</summary>
    public static bool CheckedTimer() => false;

    private static void AcitveNewBattlePass(BattlePassID id)
    {
        _data.CurrentID = id;
        _data.Score = 0;
        _data.IsClaimReward = [];
        _data.DateTimeStart = GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now);
        (_data.FreeSkinClaim, _data.PremSkin1Claim, _data.PremSkin2Claim) = (false, false, false);
        OverrideRewardsSkin();
        Data.SetDataBattlePassSystem(_data);
        OnChangeDataE?.Invoke();
    }

    private static void OnOpened()
    {
        AcitveNewBattlePass(BattlePassID.battle_pass);
        IsActive = true;
        OnChangeDataE?.Invoke();
    }

    private static void LoadingResources()
    {
        _setting = Catalog.Load<BattlePass>(BattlePass.Path);
        var rows = Balance.Config.battle_pass;
        _rewardsFree = Array.ConvertAll(rows, row => row.GetReward(1));
        _rewardsPrem = Array.ConvertAll(rows, row => row.GetReward(2));
    }

    /// <summary>
    /// Each step that carries a skin gets its own reward: a repeated step shares none, since a claim clears the skin's
    /// alternative for good.
    /// </summary>
    private static void OverrideRewardsSkin()
    {
        var season = _data.CurrentID;
        if (season == BattlePassID.None)
            return;
        _rewardsPrem[0] = new RewardSkin(GetSkin(season, prem: false), !_data.PremSkin1Claim);
        _rewardsPrem[LastSeasonStep] = new RewardSkin(GetSkin(season, prem: true), !_data.PremSkin2Claim);
        _rewardsFree[LastSeasonStep] = new RewardSkin(GetSkin(season, prem: false), !_data.FreeSkinClaim);
    }
}
