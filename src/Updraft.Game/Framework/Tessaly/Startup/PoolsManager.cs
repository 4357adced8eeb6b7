namespace Tessaly;

/// <summary>The framework's registry of pools by component type. The game's own pools are in <see cref="PoolManager"/>.</summary>
public sealed class PoolsManager : IAutoLoadable
{
    static PoolsManager() => Pools = [];

    internal static Dictionary<Type, object> Pools { get; }
}
