namespace Updraft.Game.Services;

/// <summary>The keys and identifiers of the game's ad accounts.</summary>
public sealed class MediationSettings
{
    public const string Path = "MediationSettings";

    public required string Key { get; init; }
    public required string BiddingApplicationId { get; init; }
    public required Unit Interstitial { get; init; }
    public required Unit Rewarded { get; init; }
    public required Unit Banner { get; init; }

    /// <summary>One ad unit, as the mediation service and the bidding service know it.</summary>
    public sealed record Unit(string Id, string BiddingSlot);
}
