using System.Text.Json;
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;

namespace Updraft.Game.Shopping;

/// <summary>The shop's daily deals: three offers a day from a fixed pool, each bought once.</summary>
public sealed partial class ShopFrameDelayRewards : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string DealsTimer = "DealsTimer";

    public const string SaveKey = "ShopDelayRewards";

    private readonly ShopFrameDelayRewardsItems[] _items;
    private readonly Label _textTimerTitle;

    private ShopItemRewardForPrice[] _itemsPool = [];
    private DataSave _dataSave = new();
    private List<int> _currentIndexReward = [];
    private List<int> _buyIndex = [];
    private int _currentDay;
    private int _shownSeconds = -1;

    public IReadOnlyList<int> CurrentIndexReward => _currentIndexReward;

    public IReadOnlyList<ShopItemRewardForPrice> Pool => _itemsPool;

    /// <summary>The pool in its fixed order. Hard currency does not scale; the rest follow the highest level.</summary>
    public static ShopItemRewardForPrice[] BuildPool() =>
    [
        new(Currency(CurrencyType.Hard, 100), Price(CurrencyType.Soft, 60)),
        new(Currency(CurrencyType.Hard, 50), Price(CurrencyType.Soft, 40)),
        new(Currency(CurrencyType.Hard, 30), Price(CurrencyType.Soft, 30)),
        new(new RewardChest(ChestType.Wood, 1), Price(CurrencyType.Soft, 60)),
        new(new RewardChest(ChestType.Gold, 1), Price(CurrencyType.Hard, 30)),
        new(new RewardChest(ChestType.Wood, 1), Price(CurrencyType.Hard, 10)),
        new(new RewardBattlePassLevelUp(1), Price(CurrencyType.Hard, 60)),
        new(new RewardBattlePassLevelUp(1), Price(CurrencyType.Soft, 60)),
        new(Currency(CurrencyType.SkillPoint, 4), Price(CurrencyType.Hard, 15)),
        new(Currency(CurrencyType.SkillPoint, 4), Price(CurrencyType.Soft, 30)),
        new(Currency(CurrencyType.SkillPoint, 10), Price(CurrencyType.Hard, 65)),
        new(Currency(CurrencyType.SkillPoint, 10), Price(CurrencyType.Soft, 120)),
        new(new RewardCurrencyScheme(true, 4), Price(CurrencyType.Hard, 35)),
        new(new RewardCurrencyScheme(true, 10), Price(CurrencyType.Hard, 100)),
    ];

    /// <summary>Pressed on a widget: a price the player cannot pay only flashes.</summary>
    public void OnBuy(ShopFrameDelayRewardsItems item)
    {
        UIHelper.OnButtonClick();
        if (item.Item is not { } entry)
            return;
        if (!entry.Price.IsHavePrice)
        {
            UIHelper.PlayBlinkText(item.PriceText);
            return;
        }
        Buy(item.Index);
    }

    public bool IsBought(int index) => _buyIndex.Contains(index);

    protected override void OnEnable()
    {
        if (_itemsPool.Length == 0)
            (_itemsPool, _currentIndexReward, _buyIndex) = (BuildPool(), [], []);
        _currentDay = DayOf(Calendar.Now);

        if (ReadState() is not { } saved || saved.Day < _currentDay)
        {
            _dataSave = new DataSave();
            Draw();
        }
        else
        {
            _dataSave = saved;
            Load();
        }
        ShowSlots();
        ShowTimer();
    }

    protected override void OnUpdate() => ShowTimer();

    private static RewardCurrency Currency(CurrencyType type, double count) => new(type, true, count);

    private static RewardCurrency Price(CurrencyType type, double count) => new(type, true, -count);

    private static int DayOf(DateTime time) => (int)(time.Ticks / TimeSpan.TicksPerDay);

    private bool IsBattlePassLevel(int index) => _itemsPool[index].Reward is RewardBattlePassLevelUp;

    private bool CanOffer(int index) => !IsBattlePassLevel(index) || BattlePassSystem.IsActive;

    /// <summary>A record that does not fit today's pool counts as none, so that the day is drawn afresh.</summary>
    private DataSave? ReadState()
    {
        var text = Preferences.GetString(SaveKey, "");
        if (text == "")
            return null;
        try
        {
            var saved = Json.Read<DataSave>(text);
            var fits = saved.RewardsID.Length == _items.Length
                && saved.RewardsID.All(index => index >= 0 && index < _itemsPool.Length);
            return fits ? saved : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Load()
    {
        _currentIndexReward = [.. _dataSave.RewardsID];
        if (_currentIndexReward.Any(index => !CanOffer(index)))
        {
            Draw();
            return;
        }
        _buyIndex = [.. _dataSave.BuyIndex];
    }

    private void Draw()
    {
        _dataSave.Day = _currentDay;
        _currentIndexReward.Clear();
        while (_currentIndexReward.Count < _items.Length)
        {
            var index = Dice.Play.Range(0, _itemsPool.Length);
            if (!_currentIndexReward.Contains(index) && CanOffer(index))
                _currentIndexReward.Add(index);
        }
        _buyIndex.Clear();
        Save();
    }

    // The record keeps copies: the lists go on changing after it is written.
    private void Save()
    {
        (_dataSave.RewardsID, _dataSave.BuyIndex) = ([.. _currentIndexReward], [.. _buyIndex]);
        Preferences.SetString(SaveKey, Json.Write(_dataSave));
    }

    private void Buy(int index)
    {
        if (IsBought(index) || !Apply(_itemsPool[index]))
            return;
        _buyIndex.Add(index);
        Save();
        ShowSlots();
    }

    private static bool Apply(ShopItemRewardForPrice entry)
    {
        if (!entry.Price.IsHavePrice)
            return false;
        const Events.CurrencySpending spending = Events.CurrencySpending.Daily_Deals;
        const Events.CurrencyCategory category = Events.CurrencyCategory.Shop_Daily_Deals;
        entry.Price.Collect(spending, category);
        UIRewardsResult.Show(spending, category, entry.Reward);
        return true;
    }

    private void ShowSlots()
    {
        for (var i = 0; i < _items.Length; i++)
        {
            var index = _currentIndexReward[i];
            _items[i].Show(this, index, _itemsPool[index], IsBought(index));
        }
    }

    // Past midnight the shop may stay open: the new deals wait for the next opening, and the clock holds at zero.
    private void ShowTimer()
    {
        var left = new DateTime((long)(_dataSave.Day + 1) * TimeSpan.TicksPerDay) - Calendar.Now;
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        // A countdown reads the seconds still to go, so that it shows zero only at the end.
        var seconds = (int)Math.Ceiling(left.TotalSeconds);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        left = TimeSpan.FromSeconds(seconds);
        _textTimerTitle.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    /// <summary>What a deal grants, and its cost as a negative amount.</summary>
    public sealed class ShopItemRewardForPrice(Reward reward, RewardCurrency price)
    {
        public Reward Reward { get; } = reward;

        public RewardCurrency Price { get; } = price;
    }

    public sealed class DataSave
    {
        public int[] RewardsID = [];
        public int Day;
        public int[] BuyIndex = [];
    }
}
