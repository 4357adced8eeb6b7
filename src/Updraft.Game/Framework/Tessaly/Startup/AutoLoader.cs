using System.Runtime.CompilerServices;

namespace Tessaly;

public static class AutoLoader
{
    /// <summary>Starts the framework's static services, each at most once.</summary>
    public static void LoadAutoLoadableObjects()
    {
        Load<PoolsManager>();
        Load<ApplicationManagerLoader>();
        Load<TweenManager>();
    }

    private static void Load<T>()
        where T : IAutoLoadable => RuntimeHelpers.RunClassConstructor(typeof(T).TypeHandle);
}
