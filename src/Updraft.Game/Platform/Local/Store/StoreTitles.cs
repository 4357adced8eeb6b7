namespace Updraft.Game.Platform;

/// <summary>The names the sandbox store lists its products under, as a store keeps them beside their prices.</summary>
public static class StoreTitles
{
    private static readonly Dictionary<string, LocalText> Titles = new()
    {
        ["adsoff"] = StoreTexts.AdsOff,
        ["newbie_pack_1"] = StoreTexts.Newbie,
        ["chest_offer_1"] = StoreTexts.Chests,
        ["battle_pass_premium"] = StoreTexts.Pass,
        ["battle_pass_plus"] = StoreTexts.PassPlus,
        ["battle_pass_level_up"] = StoreTexts.PassLevel,
        ["resources_pack_1"] = StoreTexts.Supplies[0],
        ["resources_pack_2"] = StoreTexts.Supplies[1],
        ["resources_pack_3"] = StoreTexts.Supplies[2],
    };

    /// <summary>The product's name, or its id for one the store has no name for.</summary>
    public static string Of(string productId)
    {
        if (Titles.TryGetValue(productId, out var title))
            return title.Value;

        // Star packs come in series of four tiers: "coin_pack_2" and "coin_pack_3_2" are both the second tier.
        const string stars = "coin_pack_";
        if (productId.StartsWith(stars, StringComparison.Ordinal)
            && int.TryParse(productId[^1..], out var tier) && tier is >= 1 and <= 4)
            return StoreTexts.Stars[tier - 1].Value;
        return productId;
    }
}
