namespace Updraft.Game.Platform;

/// <summary>What the consent platform knows once it is ready.</summary>
/// <param name="HasRegionalRules">Rules of the player's own region apply.</param>
public sealed record ConsentStatus(
    bool ShouldCollectConsent, string CountryCode, string RegionCode, bool HasRegionalRules,
    IReadOnlyList<ServiceConsent> Consents);

/// <summary>The player's answer about one service.</summary>
public sealed record ServiceConsent(string Id, string Name, bool IsGiven);

public sealed record ForwardedConsent(string Id, string Name, bool IsDelivered);
