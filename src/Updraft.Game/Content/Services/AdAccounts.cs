using Updraft.Game.Services;

namespace Updraft.Game.Content;

/// <summary>House ads need no account, so these only have the form of real keys and identifiers.</summary>
public static class AdAccounts
{
    public static readonly MediationSettings Mediation = new()
    {
        Key = "house-ads".PadRight(86, '_'),
        BiddingApplicationId = "00000000-0000-4000-8000-000000000000",
        Interstitial = new(Id: "0000000000000001", BiddingSlot: "00000000-0000-4000-8000-000000000001"),
        Rewarded = new(Id: "0000000000000002", BiddingSlot: "00000000-0000-4000-8000-000000000002"),
        Banner = new(Id: "0000000000000003", BiddingSlot: "00000000-0000-4000-8000-000000000003"),
    };
}
