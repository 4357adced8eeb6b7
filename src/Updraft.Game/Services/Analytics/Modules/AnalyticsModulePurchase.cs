/*
 * Reports a completed purchase first to attribution and then as a payment_succeed event.
 * PurchaseBuffer signals the completion, and OnComplete derives a type from the product id through
 * InappType and uses it in both reports.
 */
using System.Globalization;
using Updraft.Game.Shopping;

namespace Updraft.Game.Services;

/// <summary>Every purchase that reached the player, to the counters and to attribution.</summary>
public sealed class AnalyticsModulePurchase : AnalyticsModule
{
    /// <summary>
    /// Shared by the type table and the test in OnComplete, so that both recognise the same
    /// products.
    /// </summary>
    private const string AdsOff = "adsoff";

    // The first that the id contains wins.
    private static readonly (string Part, string Type)[] Types =
    [
        (AdsOff, "noads"),
        ("coin_pack_", "hard"),
        ("newbie_pack_", "newbie_pack"),
        ("chest_offer_", "chest_offer"),
        ("battle_pass", "bp"),
        ("resource_pack", "res_pack"),

        // The shop's supply packs are named so.
        ("resources_pack", "res_pack"),
        ("talent_pack", "talent_pack"),
    ];

    /// <summary>
    /// Tries the parts in table order and with exact case: an id containing "coin_pack_" gives
    /// "hard". An id that matches none logs an error and gives "none", so the purchase is still
    /// reported.
    /// </summary>
    public static string InappType(string productId)
    {
        foreach (var (part, type) in Types)
        {
            if (productId.Contains(part, StringComparison.Ordinal))
                return type;
        }
        Log.Error("Analytics send Purchase Complete, not find inapp_type, id:" + productId);
        return "none";
    }

    protected override void OnInitialization() => Listening.Add(PurchaseBuffer.OnCompletePurchase, OnComplete);

    private static void OnComplete(StoreProduct product)
    {
        Log.Info("Purchase send analytic: " + product.Id);
        var type = InappType(product.Id);
        var parameters = Parameters(
            ("inapp_id", product.Id), ("currency", product.Currency), ("price", (float)product.Price), ("inapp_type", type),
            ("level_number", Data.CurrentLevel));

        // Only a player who has lost a run once is counted as buying the ads away.
        if (product.Id.Contains(AdsOff, StringComparison.Ordinal) && Data.CountDead <= 0)
        {
            Log.Info("Purchase Cancel send analytic: " + product.Id);
            return;
        }

        try
        {
            // The price is written in the player's culture and its comma turned into a point, so
            // 4,99 goes out as 4.99.
            Outside.Attribution.LogPurchase(new Dictionary<string, string>
            {
                [IAttribution.Currency] = product.Currency,
                [IAttribution.Revenue] = product.Price.ToString(CultureInfo.CurrentCulture).Replace(',', '.'),
                [IAttribution.Quantity] = "1",
                [IAttribution.ContentType] = type,
                [IAttribution.ContentId] = product.Id,
            });
        }
        catch (Exception exception)
        {
            // The exception ends here so that a failure in attribution does not cost the analytics
            // event below.
            Log.Error("The purchase was not reported.", exception);
        }
        AnalyticsCollect.AddReport("payment_succeed", parameters);
    }
}
