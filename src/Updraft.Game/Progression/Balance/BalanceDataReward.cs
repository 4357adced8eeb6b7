/*
 * Turns one row of text amounts into at most one Reward. GetReward tries the fields in a fixed
 * order and stops at the first that parses, so later filled fields are ignored. The battle pass
 * calls it twice on the same row, with multipliers 1 and 2, for its free and premium sides.
 */
using Updraft.Game.Economy;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>One row of the balance file. Amounts are texts, so that an empty one differs from zero.</summary>
public sealed class BalanceDataReward
{
    public string soft = "";
    public string hard = "";
    public string item_upgrade = "";
    public string talent = "";
    public string bp = "";
    public string tp = "";
    public string wooden_chest = "";
    public string golden_chest = "";
    public string skin = "";

    /// <summary>The one reward of the first field that can be read, if there is any.</summary>
    public Reward? GetReward(double multiplier)
    {
        // A "0" parses, so it yields a reward of zero and ends the search; only an empty or
        // unreadable text passes on to the next field.
        if (AmountOf(soft) is { } coins)
            return new RewardCurrency(CurrencyType.Soft, scale: true, coins);
        if (AmountOf(hard) is { } crystals)
            return new RewardCurrency(CurrencyType.Hard, scale: true, crystals);
        if (AmountOf(talent) is { } skillPoints)
            return new RewardCurrency(CurrencyType.SkillPoint, scale: true, skillPoints);
        if (AmountOf(item_upgrade) is { } schemes)
            return new RewardCurrencyScheme(scale: true, schemes);
        if (AmountOf(bp) is { } passPoints)
            return new RewardBattlePassPoint(passPoints);
        if (AmountOf(tp) is { } trophies)
            return new RewardTrophyPoint(trophies);
        // Chests are counted in whole pieces, so the multiplied amount goes through Reward.Whole.
        if (AmountOf(wooden_chest) is { } woodChests)
            return new RewardChest(ChestType.Wood, Reward.Whole(woodChests));
        if (AmountOf(golden_chest) is { } goldChests)
            return new RewardChest(ChestType.Gold, Reward.Whole(goldChests));
        // The skin comes last and takes no multiplier. An empty name means that the row has no
        // reward.
        return string.IsNullOrEmpty(skin) ? null : new RewardSkin(SkinShip.GetID(skin), activeAlternative: true);

        // With a multiplier of 2, "150" gives 300, while "" gives null.
        double? AmountOf(string field) =>
            !string.IsNullOrEmpty(field) && GlobalCultureInfo.TryParseToDouble(field, out var value) ? value * multiplier : null;
    }
}
