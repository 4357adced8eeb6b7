using System.Globalization;

namespace Updraft.Game.Platform;

/// <summary>What the sandbox store asks for each product, in the player's own currency.</summary>
public static class StorePrices
{
    private const decimal Unlisted = 0.99m;

    private static readonly Dictionary<string, decimal> Prices = new()
    {
        ["adsoff"] = 2.99m,
        ["coin_pack_1"] = 0.99m,
        ["coin_pack_2"] = 1.99m,
        ["coin_pack_3"] = 3.99m,
        ["coin_pack_4"] = 6.99m,
        ["coin_pack_2_1"] = 0.99m,
        ["coin_pack_2_2"] = 1.99m,
        ["coin_pack_2_3"] = 3.99m,
        ["coin_pack_2_4"] = 6.99m,
        ["coin_pack_3_1"] = 2.99m,
        ["coin_pack_3_2"] = 4.99m,
        ["coin_pack_3_3"] = 9.99m,
        ["coin_pack_3_4"] = 17.99m,
        ["newbie_pack_1"] = 4.99m,
        ["chest_offer_1"] = 4.99m,
        ["battle_pass_premium"] = 4.99m,
        ["battle_pass_plus"] = 9.99m,
        ["battle_pass_level_up"] = 0.99m,
        ["resources_pack_1"] = 1.99m,
        ["resources_pack_2"] = 4.99m,
        ["resources_pack_3"] = 9.99m,
    };

    private static readonly CultureInfo Dollars = CultureInfo.GetCultureInfo("en-US");

    public static decimal Of(string productId) => Prices.GetValueOrDefault(productId, Unlisted);

    /// <summary>
    /// The culture that writes the prices, and its currency's code: the player's own, or its country's for a bare language, else
    /// US dollars. The invariant culture (a system set to no language) and a region such as "world" have only the sign "¤".
    /// </summary>
    public static (CultureInfo Culture, string Currency) WrittenIn(CultureInfo culture)
    {
        if (culture.IsNeutralCulture)
            culture = CultureInfo.CreateSpecificCulture(culture.Name);
        return CurrencyOf(culture) is { } currency ? (culture, currency) : (Dollars, "USD");
    }

    private static string? CurrencyOf(CultureInfo culture)
    {
        if (culture.Name.Length == 0 || culture.IsNeutralCulture || culture.NumberFormat.CurrencySymbol == "¤")
            return null;
        try
        {
            var code = new RegionInfo(culture.Name).ISOCurrencySymbol;
            return code.Length == 3 && code.All(char.IsAsciiLetterUpper) ? code : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
