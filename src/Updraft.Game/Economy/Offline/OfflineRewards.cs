using Updraft.Game.Equipment;
using Updraft.Game.Progression;
using Updraft.Game.Services;

namespace Updraft.Game.Economy;

/// <summary>
/// The coins, schemes and wood chests earned while the game was closed: up to six hours' worth of the balance's "afk" row of
/// the highest level.
/// </summary>
public static class OfflineRewards
{
    public const string ID_DATA_SAVE = "offline_count_claim";

    private const float MaxHours = 6;
    private const double MinHoursToOffer = 0.5;

    private static double _coins;
    private static double _hours;
    private static double _softBase;
    private static double _schemeBase;
    private static double _chestBase;

    static OfflineRewards()
    {
        MultiplierCoin = 1;
        try
        {
            Init();
        }
        catch (Exception exception)
        {
            Log.Error("OfflineCoin, error initialization!", exception);
            ErrorInit();
        }
    }

    public static Signal ChangeDataE { get; } = new();

    /// <summary>Enough has accumulated to be worth a badge.</summary>
    public static bool IsApplayCoin { get; private set; }

    /// <summary>That of the last claim.</summary>
    public static double MultiplierCoin { get; private set; }

    public static int CountClaim
    {
        get
        {
            if (!Preferences.Has(ID_DATA_SAVE))
                Preferences.SetInt(ID_DATA_SAVE, 0);
            return Preferences.GetInt(ID_DATA_SAVE);
        }
        private set => Preferences.SetInt(ID_DATA_SAVE, value);
    }

    public static double GetTotalMinutes => OfflineTimer.GetTotalMinutes();

    public static void Init()
    {
        var rows = Balance.Config.afk;
        var row = rows[Math.Min(Data.MaxLevel - 1, rows.Length - 1)];
        if (!GlobalCultureInfo.TryParseToDouble(row.soft, out _softBase))
            Log.Error("Error parse balance config! Afk Soft");
        if (!GlobalCultureInfo.TryParseToDouble(row.item_upgrade, out _schemeBase))
            Log.Error("Error parse balance config! Afk item_upgrade");
        if (!GlobalCultureInfo.TryParseToDouble(row.wooden_chest, out _chestBase))
            Log.Error("Error parse balance config! Afk wooden_chest");
        UpdateData();
    }

    /// <summary>Only at start-up and after a claim, so the badge keeps the state of the launch until then.</summary>
    public static void UpdateData()
    {
        if (Advertising.IsShowAdvertising)
            return;
        ComputeCoins();
        IsApplayCoin = _hours > MinHoursToOffer;
        ChangeDataE?.Invoke();
    }

    /// <summary>What a claim would give now, in the order it is listed.</summary>
    public static Reward[] GetRewards(float multiplier)
    {
        var share = OfflineTimer.GetTotalHours(MaxHours) / MaxHours;
        var rewards = new List<Reward>();

        var coins = Coins(share) * multiplier;
        if (coins >= 1)
            rewards.Add(new RewardCurrency(CurrencyType.Soft, scale: false, coins));

        var schemes = (int)MathF.Floor(
            share * (float)RewardCurrency.CalcScaleValueSlotCurrency(_schemeBase, Data.MaxLevel) * multiplier);
        if (schemes > 0)
            rewards.Add(new RewardCurrencyScheme(scale: false, schemes));

        var chests = (int)MathF.Floor(share * (float)_chestBase * multiplier);
        if (chests > 0)
            rewards.Add(new RewardChest(ChestType.Wood, chests));

        return [.. rewards];
    }

    /// <summary>Grants and lists a claim, and starts the clock again. Under one coin it is not worth a claim.</summary>
    public static void ApplyCoin(float multiplier)
    {
        // The amount of the last claim is stale by now: what the popup lists has grown since.
        ComputeCoins();
        if (_coins < 1)
            return;

        // The claim and the restarted clock reach the disk together, so that a claim is never paid twice.
        using var change = Data.Change();
        MultiplierCoin = multiplier;
        var spending = multiplier == 1 ? Events.CurrencySpending.Bonus : Events.CurrencySpending.Ad_Bonus;
        UIRewardsResult.Show(spending, Events.CurrencyCategory.Offline_bonus, GetRewards(multiplier));
        IsApplayCoin = false;
        OfflineTimer.UpdateLastDateTime();
        CountClaim++;
        UpdateData();
    }

    /// <summary>Offers nothing until the next launch.</summary>
    public static void ErrorInit() => IsApplayCoin = false;

    private static void ComputeCoins()
    {
        _hours = OfflineTimer.GetTotalHours(MaxHours);
        _coins = Coins(_hours / MaxHours);
    }

    /// <summary>The coins of a share of the longest time away, before any multiplier.</summary>
    private static double Coins(double share) => RewardCurrency.CalcScaleValue(CurrencyType.Soft, _softBase, Data.MaxLevel) * share;
}
