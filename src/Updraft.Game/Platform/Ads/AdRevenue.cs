namespace Updraft.Game.Platform;

/// <summary>What one show of an ad has earned.</summary>
public sealed record AdRevenue(string Unit, string Format, string Network, double Dollars);
