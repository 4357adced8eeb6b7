namespace Updraft.Game.Services;

/// <summary>
/// Keeps the counters' own object alive across loads. The counters switch themselves on; the game only reports to them.
/// </summary>
public sealed class AnalyticsSdkStarter : KeptComponent<AnalyticsSdkStarter>;
