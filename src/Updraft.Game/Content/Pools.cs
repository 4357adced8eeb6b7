using Updraft.Game.Run;

namespace Updraft.Game.Content;

/// <summary>One row for each kind of pooled object.</summary>
public static class Pools
{
    public static IReadOnlyList<PoolSetting> All { get; } =
    [
        new(new Template<SceneObject>(() => new BonusObj().Object), startSize: 2, maxSize: 10),
        .. ShotTemplates.Pools,
    ];
}
