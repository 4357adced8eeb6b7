using Updraft.Game.Content;
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;
using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>
/// The rewards of a run whose result is on the screen, kept in the save until they are collected, so that a kill before then
/// does not lose them: the next launch grants them once and lists them.
/// </summary>
public static class PendingRunRewards
{
    public const string ID_SAVE = "PendingRunRewards";

    private static bool _isChecked;

    /// <summary>Keeps the rewards as they stand when the result shows, before any doubling.</summary>
    public static void Keep(Reward[] rewards, Events.CurrencySpending spending)
    {
        var kept = new Record { Version = UpdraftGame.Version, Spending = spending, Category = GameManager.GetCategoryGameMode() };
        foreach (var reward in rewards)
        {
            if (Describe(reward) is { } entry)
                kept.Rewards.Add(entry);
        }
        Data.SetData(ID_SAVE, kept);
    }

    /// <summary>Grants the rewards and forgets the kept ones, in one save.</summary>
    public static void Collect(Reward[] rewards, Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        using var change = Data.Change();
        foreach (var reward in rewards)
            reward.Collect(spending, category);
        Forget();
    }

    /// <summary>The run goes on, or ends without its rewards.</summary>
    public static void Forget()
    {
        if (Data.GetSaveData(ID_SAVE, out Record? kept) && kept.Rewards.Count > 0)
            Data.SetData(ID_SAVE, new Record { Version = UpdraftGame.Version });
    }

    /// <summary>At the first visit to the hub of a launch, grants what a killed result screen left, and lists it.</summary>
    public static void GrantLeftOver()
    {
        if (_isChecked || Scenes.Current != GameScenes.Main)
            return;
        _isChecked = true;
        if (!Data.GetSaveData(ID_SAVE, out Record? kept) || kept.Rewards.Count == 0)
            return;

        Log.Info($"Granting the {kept.Rewards.Count} rewards of a run whose result was not collected.");
        using var change = Data.Change();
        UIRewardsResult.Show(kept.Spending, kept.Category, [.. kept.Rewards.Select(Rebuild)]);
        Forget();
    }

    private static Entry? Describe(Reward reward) => reward switch
    {
        RewardCurrency currency => new Entry { Kind = Kind.Currency, Type = (int)currency.CurrencyType, Count = currency.Count },
        RewardChest chest => new Entry { Kind = Kind.Chest, Type = (int)chest.ChestType, Count = chest.Count },
        RewardBattlePassPoint points => new Entry { Kind = Kind.PassPoints, Count = points.Count },
        RewardTrophyPoint points => new Entry { Kind = Kind.TrophyPoints, Count = points.Count },
        _ => null,
    };

    // A stored amount is the one that was shown: none is scaled again.
    private static Reward? Rebuild(Entry entry) => !double.IsFinite(entry.Count) || entry.Count <= 0 ? null : entry.Kind switch
    {
        Kind.Currency when Enum.IsDefined((CurrencyType)entry.Type) =>
            new RewardCurrency((CurrencyType)entry.Type, scale: false, entry.Count),
        Kind.Chest when Enum.IsDefined((ChestType)entry.Type) => new RewardChest((ChestType)entry.Type, Reward.Whole(entry.Count)),
        Kind.PassPoints => new RewardBattlePassPoint(entry.Count),
        Kind.TrophyPoints => new RewardTrophyPoint(entry.Count),
        _ => null,
    };

    public enum Kind
    {
        Currency,
        Chest,
        PassPoints,
        TrophyPoints,
    }

    public sealed class Record : JSONSaveData
    {
        public Events.CurrencySpending Spending;
        public Events.CurrencyCategory Category;
        public List<Entry> Rewards = [];
    }

    public sealed class Entry
    {
        public Kind Kind;
        public int Type;
        public double Count;
    }
}
