using System.Text.Json;
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;

namespace Updraft.Game.Shopping;

/// <summary>
/// The shop's daily giveaways: three rewards drawn every three hours. The first is free once a day; the others are
/// collected for a rewarded ad.
/// </summary>
public sealed partial class ShopFrameDelayRewardsForAds : Component
{
    public const string ID_SAVE_DATA = "ShopFrameDelayRewardsForAds";

    /// <summary>Of the free draw, by pool index.</summary>
    public static readonly float[] WeightsReward = [0.1f, 0.05f, 0.05f, 0.05f, 0.6f, 0.1f, 0.05f];

    private static readonly TimeSpan RerollTime = TimeSpan.FromHours(3);

    private readonly ShopFrameDelayRewardsForAdsItem[] _items;

    private Reward[] _rewardsPool = [];
    private DataSave _dataSave = new();
    private List<int> _currentIndexReward = [];
    private List<int> _buyID = [];
    private TimeSpan _currentDate;

    /// <summary>A slot was collected.</summary>
    public static Signal<ShopFrameDelayRewardsForAds, Reward> OnBuyE { get; } = new();

    /// <summary>The day's free reward has been taken.</summary>
    public static bool IsFreeTaken => Read() is { } save && save.FreeCollect;

    /// <summary>A free reward waits in a giveaway section of the shop. A shop without one has nothing to point at.</summary>
    public static bool IsFreeWaiting => !IsFreeTaken && Scenes.FindAll<ShopFrameDelayRewardsForAds>(includeInactive: true).Count > 0;

    public bool IsFreeCollect => _dataSave.FreeCollect;

    public IReadOnlyList<int> CurrentIndexReward => _currentIndexReward;

    public IReadOnlyList<Reward> Pool => _rewardsPool;

    /// <summary>The pool in its fixed order; the currencies follow the highest level.</summary>
    public static Reward[] BuildPool() =>
    [
        new RewardCurrency(CurrencyType.Hard, true, 10),
        new RewardCurrency(CurrencyType.Hard, true, 30),
        new RewardCurrency(CurrencyType.SkillPoint, true, 4),
        new RewardCurrency(CurrencyType.SkillPoint, true, 6),
        new RewardCurrency(CurrencyType.Soft, true, 30),
        new RewardChest(ChestType.Wood, 1),
        new RewardChest(ChestType.Gold, 1),
    ];

    /// <summary>The index whose share of [0, 1] holds <paramref name="roll"/>; 0 past the last share.</summary>
    public static int RandomIndexFreeItem(float roll)
    {
        for (var i = 0; i < WeightsReward.Length; i++)
        {
            if (roll < WeightsReward[i])
                return i;
            roll -= WeightsReward[i];
        }
        return 0;
    }

    public bool IsCollected(int slot) => _buyID.Contains(slot);

    public bool IsFree(int slot) => slot == 0 && !_dataSave.FreeCollect;

    public void Buy(int slot, Reward reward)
    {
        if (IsCollected(slot))
            return;
        UIRewardsResult.Show(Events.CurrencySpending.Daily_Giveaways, Events.CurrencyCategory.Shop_Daily_Giveaways, reward);
        if (IsFree(slot))
        {
            // The free reward is gone for the day, and its slot turns into an ad slot with a fresh reward.
            _dataSave.FreeCollect = true;
            _currentIndexReward[0] = Dice.Play.Range(0, _rewardsPool.Length);
        }
        else
        {
            _buyID.Add(slot);
        }
        Save();
        ShowSlots();
        OnBuyE.Invoke(this, reward);
    }

    protected override void OnEnable()
    {
        _currentDate = new TimeSpan(Calendar.Now.Ticks);
        if (_rewardsPool.Length == 0)
            (_rewardsPool, _currentIndexReward, _buyID) = (BuildPool(), [], []);

        if (Read() is { } saved && Fits(saved))
        {
            _dataSave = saved;
            if (saved.DayFree == "" || _currentDate.Days > GlobalCultureInfo.ParseToDateTimeSpan(saved.DayFree).Days)
                (saved.DayFree, saved.FreeCollect) = (Now, false);
            if (_currentDate - GlobalCultureInfo.ParseToDateTimeSpan(saved.DayReroll) >= RerollTime)
                Draw();
            else
                (_currentIndexReward, _buyID) = ([.. saved.RewardsID], [.. saved.BuyID]);
            Save();
        }
        else
        {
            _dataSave = new DataSave { Version = UpdraftGame.Version };
            Draw();
        }
        ShowSlots();
    }

    private static string Now => GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now);

    private static DataSave? Read()
    {
        try
        {
            return Data.GetSaveData<DataSave>(ID_SAVE_DATA, out var save) ? save : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A record that does not fit the pool and the slots counts as none, so that it is drawn afresh.</summary>
    private bool Fits(DataSave save) =>
        save.DayReroll != ""
        && save.RewardsID.Length == _items.Length
        && save.RewardsID.All(index => index >= 0 && index < _rewardsPool.Length)
        && save.BuyID.All(slot => slot >= 0 && slot < _items.Length);

    private void Draw()
    {
        _dataSave.DayReroll = _dataSave.DayFree = Now;
        _currentIndexReward.Clear();
        while (_currentIndexReward.Count < _items.Length)
        {
            var index = _currentIndexReward.Count == 0 && !_dataSave.FreeCollect
                ? RandomIndexFreeItem(Dice.Play.Range(0f, 1f))
                : Dice.Play.Range(0, _rewardsPool.Length);
            if (!_currentIndexReward.Contains(index))
                _currentIndexReward.Add(index);
        }
        // A new draw starts with nothing collected.
        _buyID.Clear();
        Save();
    }

    // The record keeps copies: the lists go on changing after it is written.
    private void Save()
    {
        (_dataSave.RewardsID, _dataSave.BuyID, _dataSave.Version) = ([.. _currentIndexReward], [.. _buyID], UpdraftGame.Version);
        Data.SetData(ID_SAVE_DATA, _dataSave);
    }

    private void ShowSlots()
    {
        for (var i = 0; i < _items.Length; i++)
            _items[i].Show(this, _rewardsPool[_currentIndexReward[i]], IsFree(i), IsCollected(i));
    }

    public sealed class DataSave : JSONSaveData
    {
        public int[] RewardsID = [];
        public int[] BuyID = [];
        public string DayFree = "";
        public string DayReroll = "";
        public bool FreeCollect;
    }
}
