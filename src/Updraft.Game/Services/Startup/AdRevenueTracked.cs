namespace Updraft.Game.Services;

/// <summary>Keeps the ad-revenue tracker's object alive across loads. The revenue itself is reported by the counters.</summary>
public sealed class AdRevenueTracked : KeptComponent<AdRevenueTracked>;
