namespace Updraft.Game.Content;

/// <summary>One row for each kind of pooled object.</summary>
public static class Pools
{
    public static IReadOnlyList<PoolSetting> All { get; } = [.. ShotTemplates.Pools];
}
